namespace Sitework.Levels;

/// <summary>Ways of letting things fall.</summary>
public static class Collapse
{
    extension(Node node)
    {
        /// <summary>Makes every body on and under the object dynamic.</summary>
        public void FreeBodies()
        {
            foreach (var body in node.AllInChildren<Body>()) body.IsKinematic = false;
        }

        /// <summary>Stops a figure's animation and lets its <see cref="Ragdoll"/> fall.</summary>
        public void GoLimp()
        {
            node.Get<Animator>()?.Enabled = false;
            node.FreeBodies();
        }
    }
}
