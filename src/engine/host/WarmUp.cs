using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sitework.Engine;

/// <summary>
/// Compiles the engine and its physics solver, then the rest of the game's code, on a thread of their own while the
/// first game starts. Otherwise the first heap of colliding bodies in a run, often seconds into a level, holds up its
/// frame while the code that it needs is compiled, method by method.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The shapes that the solver's generic collision tests are given.</summary>
    private static readonly Type[] Shapes = [typeof(Jitter2.Collision.Shapes.RigidBodyShape), typeof(Hull)];

    private static int started;

    /// <summary>Starts, once in a process.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;

        new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();
    }

    private static void Compile()
    {
        try
        {
            CompileAll();
        }
        catch (Exception)
        {
            // A warm-up is no more than that: whatever it has not compiled is compiled when first called, as usual.
        }
    }

    private static void CompileAll()
    {
        CompileTypes(typeof(Jitter2.World).Assembly.GetTypes().Concat(typeof(Game).Assembly.GetTypes()));

        // Then the game's own code, the layers that others build on first, while the loading screen is held: else
        // the first level waits for its scenes, its scripts and its drawing to be compiled, method by method.
        foreach (var assembly in GameCode()) CompileTypes(assembly.GetTypes());
    }

    private static void CompileTypes(IEnumerable<Type> all)
    {
        List<Type> types = [.. all.Where(type => !type.ContainsGenericParameters)];

        // Collections of structures have code of their own for each.
        var collections = types.SelectMany(type => type.GetFields(Declared)).Select(field => field.FieldType)
            .Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters
                && type.GenericTypeArguments.Any(argument => argument.IsValueType))
            .Distinct();
        foreach (var type in types.Concat(collections))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.GetMethodBody() is null) continue;

                foreach (var form in Forms(method)) Prepare(form);
            }
        }
    }

    /// <summary>
    /// The assemblies that the program reaches and that build on the engine, each after those that it builds on.
    /// </summary>
    private static List<Assembly> GameCode()
    {
        var engine = typeof(Game).Assembly.GetName().Name;
        var ordered = new List<Assembly>();
        var seen = new HashSet<string?> { engine };
        void Visit(Assembly assembly)
        {
            var references = assembly.GetReferencedAssemblies();
            if (!references.Any(reference => reference.Name == engine)) return;

            foreach (var reference in references)
            {
                if (seen.Add(reference.Name)) Visit(Assembly.Load(reference));
            }
            ordered.Add(assembly);
        }

        if (Assembly.GetEntryAssembly() is { } program && seen.Add(program.GetName().Name)) Visit(program);
        return ordered;
    }

    /// <summary>A method, or the forms of a generic method in which the solver meets its shapes.</summary>
    private static IEnumerable<MethodBase> Forms(MethodBase method)
    {
        if (!method.ContainsGenericParameters)
        {
            yield return method;
            yield break;
        }
        if (method is not MethodInfo { IsGenericMethodDefinition: true } generic
            || method.DeclaringType!.ContainsGenericParameters)
            yield break;

        var arity = generic.GetGenericArguments().Length;
        if (arity > 2) yield break;

        for (var pick = 0; pick < 1 << arity; pick++)
        {
            var arguments = Enumerable.Range(0, arity).Select(i => Shapes[pick >> i & 1]).ToArray();
            MethodInfo? form = null;
            try
            {
                form = generic.MakeGenericMethod(arguments);
            }
            catch (ArgumentException)
            {
                // The shape does not meet the method's constraints.
            }
            if (form is not null) yield return form;
        }
    }

    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Some cannot be compiled ahead, and are compiled when first called as usual.
        }
    }
}
