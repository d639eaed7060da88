/*
 * Each step adds a component and returns the element. Entrance drives position, scale and opacity
 * and Sway the roll, so one of each can share an element. Place the element first, because
 * Entrance returns it to the position it had on waking.
 */
namespace Sitework.Shell;

/// <summary>Chainable steps that put the elements of a screen in motion. Delays are real seconds.</summary>
internal static class Motions
{
    extension(Node element)
    {
        public Node PopsIn(float delay = 0, float fromScale = 0.6f, bool fades = true) => element.With(new Entrance
        {
            Group = element.Add(new Group()),
            Delay = delay,
            FromScale = fromScale,
            Fades = fades,
        });

        public Node SlidesIn(float fromAbove, float delay = 0) =>
            element.With(new Entrance { Group = element.Add(new Group()), Delay = delay, FromAbove = fromAbove });

        // A starting scale of 1 cancels the growth and leaves only the fade.
        public Node FadesIn(float delay = 0) => element.PopsIn(delay, fromScale: 1);

        public Node Spinning(float degreesPerSecond) => element.With(new Sway { Spin = degreesPerSecond });

        public Node Rocking(float degrees) => element.With(new Sway { Rock = degrees });
    }
}
