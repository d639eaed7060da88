using System.Reflection;
using System.Runtime.Loader;

namespace Sitework.Testing;

/// <summary>
/// Runs a test body against newly loaded copies of the game's assemblies. The framework and the shell keep state in
/// static fields for the life of the app, so a test that starts the app needs those as a new process has them.
/// </summary>
public static class FreshStatics
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The body may capture its test's arguments, if they are enums or of the base library's types.</summary>
    public static void Run(Action body)
    {
        var context = new GameContext();
        var method = context.Twin(body.Method.Module.Assembly).ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        var target = body.Target is null ? null : Carry(body.Target, method.DeclaringType!);
        ((MethodInfo)method).CreateDelegate<Action>(target)();
    }

    private static object Carry(object closure, Type twinType)
    {
        var twin = Activator.CreateInstance(twinType, nonPublic: true)!;
        foreach (var field in twinType.GetFields(Members))
        {
            var value = closure.GetType().GetField(field.Name, Members)!.GetValue(closure);
            field.SetValue(twin, value is Enum ? Enum.Parse(field.FieldType, value.ToString()!) : value);
        }
        return twin;
    }

    private sealed class GameContext : AssemblyLoadContext
    {
        public Assembly Twin(Assembly assembly) => LoadFromAssemblyPath(assembly.Location);

        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Sitework.", StringComparison.Ordinal)
                ? Twin(Default.LoadFromAssemblyName(name))
                : null;
    }
}
