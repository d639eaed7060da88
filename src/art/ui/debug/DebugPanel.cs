/*
 * Shows a list of the debug options, which F1 opens and closes. The sheet is built anew through
 * OptionRows at every opening and destroyed on closing, so its widgets start from the values the
 * options have at that moment.
 */
using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>Lists the registered <see cref="DebugOptions"/> over everything else. F1 opens and closes it.</summary>
public sealed class DebugPanel : Component
{
    private const int DrawOrder = 5000;
    private const float Width = 980;
    private const float Height = 1640;

    private Node? sheet;

    public bool IsOpen => sheet is { IsActiveInScene: true };

    /// <summary>Makes the panel, closed, as an object that outlives scene loads.</summary>
    public static DebugPanel Create()
    {
        var node = new Node("Debug panel");
        node.KeepAcrossScenes();
        return node.Add(new DebugPanel());
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.F1)) return;

        if (IsOpen) Close();
        else Open();
    }

    private void Open()
    {
        // IsOpen is also false for a sheet that exists but is inactive, and F1 then leads here.
        // Without this call that sheet would stay behind when the field is overwritten.
        Close();
        sheet = Canvas.Create("Debug options", DrawOrder, Node).Node;
        Skin.Backdrop(sheet);
        var card = Skin.Card(sheet, Width, Height).At(0, -30).Node;
        Skin.Ribbon(card, "Options", 520, Palette.Blue);
        Skin.IconButton(card, "Close", Icons.Close, Close, Palette.Red, 110).At(Anchor.TopRight, -40, -20);

        var rows = new OptionRows(ScrollView.Create(card, Width - 60, Height - 160).At(0, -30).Content);
        foreach (var category in DebugOptions.ByCategory) rows.Add(category.Key, category);
    }

    private void Close()
    {
        sheet?.Hidden().Destroy();
        sheet = null;
    }
}
