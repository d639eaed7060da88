/*
 * Tests small scene scripts one at a time in scenes built from bare nodes, without the shell
 * around them. Most place a script, feed it frames, keys or pointer moves, and compare positions;
 * the last replaces the Android platform with a recorder and reads back which calls arrived.
 */
namespace Sitework.Shell.Tests;

public class SceneComponentTests
{
    [Fact]
    public void TheFitterStaysAtItsDistanceFromTheBox()
    {
        using var game = new TestGame();
        var camera = game.Open(() => new Node("Camera").With(
            new Camera { FieldOfView = 90 }, new camera_fitter { bounds = new(new(1, 2, 3), new(2, 4, 1)) }));
        game.Step(5);
        // The camera lines up with the centre of the box in x and y, 6 units in front of it in z,
        // and five frames do not make it drift.
        Near.Equal(new Vector3(1, 2, 3 - 6), camera.Position);
    }

    /// <summary>
    /// On another node the script cannot shift the main camera, so the marker stays out of place
    /// and the search has to end by itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScalerBringsItsMarkerBackOrGivesUp(bool movesTheCamera)
    {
        using var game = new TestGame();
        var scaler = game.Open(() =>
        {
            var camera = new Node("Camera").At(0, 0, -10).With(new Camera { IsMain = true });
            return (movesTheCamera
                ? camera
                : new Node("Other")).Add(new Scaler { zFinder = new Node("Marker").At(0, 1, 0) });
        });
        game.Type(Key.E);
        // With the marker still where it began, there is nothing to report.
        Assert.Empty(game.Logged);

        scaler.zFinder.At(0, 4, 0);
        game.Type(Key.Q);
        game.Type(Key.E);
        var offBy = Camera.Main.WorldToViewport(scaler.zFinder.Position).Y - scaler.defaultzFinder.Y;
        Assert.Equal(movesTheCamera, offBy <= 0.1f);
    }

    [Fact]
    public void TheOrbitCameraFollowsTheMouseExceptWhileItIsPressed()
    {
        using var game = new TestGame();
        var camera = game.Open(() =>
        {
            new Node("Camera Target").At(5, 0, 0);
            return new Node("Camera").With(new cameraRotateAroundTarget());
        });
        game.Press(Vector2.Zero);
        game.MoveTo(new Vector2(500, 0), frames: 5);
        // The pointer moved 500 pixels with the button down, and the camera has not left its
        // starting point.
        Near.Equal(Vector3.Zero, camera.Position);

        game.Release();
        game.MoveTo(new Vector2(716, 0));
        Near.Equal(new Vector3(-5, 0, 0), camera.Position);
    }

    [Fact]
    public void TheMachineLosesItsLoadAndTheWorkersRunToIt()
    {
        using var game = new TestGame();
        var (machine, wood, worker) = game.Open(() =>
        {
            var machine = new Node("Machine");
            // A kinematic body does not fall by itself, so a height below -1 later shows that the
            // load was let go.
            var wood = machine.Child("Wood").With(new Body { IsKinematic = true }, new BoxCollider());
            var worker = new Node("Worker").With(new Animator())
                .Add(new EnviromentWorkers { destination = new Node("Spot").At(3, 0, 3) });
            machine.Add(new EnviromentMovements
            {
                wood = wood,
                machineMovePos = new Node("First").At(4, 0, 0),
                machineMovePos2 = new Node("Second").At(8, 0, 0),
                moveableWorkers = [worker],
            });
            return (machine, wood, worker.Node);
        });
        game.Run(3.2f);
        // The load is already falling while the worker still waits; both journeys are over by 5
        // seconds.
        Assert.Equal((true, Vector3.Zero), (wood.Position.Y < -1, worker.Position));
        game.Run(1.8f);
        Assert.Equal((new Vector3(8, 0, 0), new Vector3(3, 0, 3)), (machine.Position, worker.Position));
    }

    [Fact]
    public void TapsFindTheVibratorOnceAndNeverDriveIt() => FreshStatics.Run(() =>
    {
        var android = new RecordingAndroid();
        SorrelVibrate.Platform = android;
        SorrelVibrate.Hard();
        SorrelVibrate.Soft();
        SorrelVibrate.ConfigurableVibrate(1, 0, 100);
        // Three vibrations make one lookup, and no vibrate call is among the recorded names.
        Assert.Equal(["currentActivity", "getSystemService", "SDK_INT"], android.Reached);
    });

    /// <summary>
    /// Stands for every Android object at once by returning itself, so a whole chain of lookups
    /// ends up in one list.
    /// </summary>
    private sealed class RecordingAndroid : IAndroidPlatform, IAndroidObject
    {
        public List<string> Reached { get; } = [];

        public IAndroidObject PlayerClass => this;

        public IAndroidObject ClassNamed(string name) => this;

        /// <summary>
        /// Goes through Call, so fields are recorded in the same list as methods.
        /// </summary>
        public T Get<T>(string field) => Call<T>(field);

        public T Call<T>(string method, params object[] arguments)
        {
            Reached.Add(method);
            // A request for a type this class does not implement gets the default, so a number
            // reads as 0.
            return this is T self ? self : default!;
        }

        public void Call(string method, params object[] arguments) => Reached.Add(method);
    }
}
