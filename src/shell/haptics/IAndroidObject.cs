namespace Sitework.Shell;

/// <summary>A class or an object of the Android platform, reached by the names of its members.</summary>
public interface IAndroidObject
{
    T Get<T>(string field);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments);
}

/// <summary>The way into the Android platform. A desktop has none.</summary>
public interface IAndroidPlatform
{
    /// <summary>The class that hosts the game and knows its activity.</summary>
    IAndroidObject PlayerClass { get; }

    IAndroidObject ClassNamed(string name);
}
