using Sitework.Shell;

namespace Sitework.Levels.BridgeBuilder;

/// <summary>A deck part: its outline, and its landing on a leg.</summary>
public sealed class BridgePart : Component
{
    public bool isPlaced;

    /// <summary>The drop marker that it entered last.</summary>
    public Node? targetBirakilmaYeri;

    /// <summary>The two colours of <see cref="OutlineColorer"/>.</summary>
    public Color closeColor = Color.White, openColor = Palette.GoGreen;

    private Material outLine = null!;
    private OutlinePulse pulse = null!;

    public void StartOutlineTween(float outlineWidth, float time) => pulse.Start(outlineWidth, time);

    public void StopOutlineTween() => pulse.Stop();

    public void ColorChanger() => StartOutlineTween(0.5f, 0.8f);

    public void CloseOutLine() => StopOutlineTween();

    /// <summary>A routine that blinks the outline's colour without end.</summary>
    public IEnumerator<Wait> OutlineColorer(float changeSpeed)
    {
        for (var isOpen = false; ; isOpen = !isOpen)
        {
            outLine.OutlineColor = isOpen ? openColor : closeColor;
            yield return Wait.Seconds(changeSpeed);
        }
    }

    protected override void OnWake() => pulse = new OutlinePulse(outLine = Node.Require<MeshRenderer>().Material);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag != BridgeHizalayici.SpotTag) return;

        Node.Require<Body>().IsKinematic = true;
        Node.Require<Collider>().Enabled = false;
        SorrelVibrate.Hard();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == BridgeHizalayici.MarkerTag) targetBirakilmaYeri = other.Node;
    }
}
