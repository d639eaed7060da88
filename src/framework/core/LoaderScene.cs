using TovoGames.Framework.UI;

namespace TovoGames.Framework;

/// <summary>
/// The first scene of the build: the framework starts up behind the loading screen, then loads the game.
/// </summary>
/// <param name="connectServices">Makes the outside services. It is called once in a run.</param>
public sealed class LoaderScene(Func<OutsideServices> connectServices) : Scene
{
    public const string SceneName = "Loader";

    protected override void Build()
    {
        FrameworkObject.Build(new Node("TovoFramework"), FrameworkObject.Popups(), connectServices);
        FrameworkObject.AdManager();
        LoadingScreen.Build();
    }
}
