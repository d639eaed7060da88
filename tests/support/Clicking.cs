using Sitework.Engine.UI;

namespace Sitework.Testing;

/// <summary>Works the interface through the pointer, and only where a player could.</summary>
public static class Clicking
{
    extension(TestGame game)
    {
        /// <summary>Clicks the middle of a control, interactable or not.</summary>
        /// <exception cref="InvalidOperationException">It is hidden, off the screen or covered.</exception>
        public void Click(Control control)
        {
            var at = control.Rect.ScreenCenter;
            if (game.CanReach(control)) game.Click(at);
            else
                throw new InvalidOperationException(
                    $"{control.Node} is out of reach; {at} hits \"{Canvas.HitAt(at)}\".");
        }

        /// <summary>Clicks the control within reach that has this name or caption.</summary>
        /// <exception cref="InvalidOperationException">There is none.</exception>
        public void Click(string name) => game.Click(game.FindControl(name) ?? throw new InvalidOperationException(
            $"No \"{name}\" is within reach, only: "
            + $"{string.Join(", ", game.ControlsInReach().Select(c => c.Node.Name))}."));

        /// <summary>The control within reach that has this name or caption, or null.</summary>
        public Control? FindControl(string name) => game.ControlsInReach().Find(control =>
            control.Node.Name == name || control.Node.GetInChildren<Label>()?.Text == name);

        /// <summary>Whether the control shows, and a press on its middle would go to it.</summary>
        public bool CanReach(Control control) => control.IsLive
            && !IsFadedOut(control.Node)
            && Screen.Contains(control.Rect.ScreenCenter)
            && Canvas.ReceiverAt(control.Rect.ScreenCenter) == control.Node;

        public List<Control> ControlsInReach() =>
        [
            .. game.Game.Drawables.Overlays.ToArray()
                .SelectMany(overlay => overlay.Node.AllInChildren<Control>())
                .Distinct()
                .Where(control => game.CanReach(control)),
        ];
    }

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.Get<Group>() is { IsLive: true, Opacity: <= 0 } || IsFadedOut(node.Parent));
}
