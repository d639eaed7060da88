namespace Sitework.Engine;

/// <summary>Chainable steps for laying a scene or a model out. Poses are local to the object's parent.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Makes an empty child: a pivot, a marker or a holder of components.</summary>
        public Node Child(string name, Vector3 at = default) => new(name, node) { LocalPosition = at };

        /// <summary>Goes under <paramref name="parent"/>, keeping the local pose.</summary>
        public Node Under(Node parent)
        {
            node.SetParent(parent, keepWorldPose: false);
            return node;
        }

        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public Node At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public Node Turned(float yaw = 0, float pitch = 0, float roll = 0)
        {
            node.LocalEuler = new Vector3(pitch, yaw, roll);
            return node;
        }

        /// <summary>Faces a world point.</summary>
        public Node Facing(Vector3 point)
        {
            node.LookAt(point);
            return node;
        }

        public Node Scaled(Vector3 scale)
        {
            node.LocalScale = scale;
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(new Vector3(scale));

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node OnLayer(int layer, bool withChildren = false)
        {
            foreach (var each in withChildren ? node.Subtree(includeInactive: true) : [node]) each.Layer = layer;
            return node;
        }

        /// <summary>Starts switched off.</summary>
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Adds components that nothing else needs to refer to.</summary>
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) node.Add(component);
            return node;
        }
    }
}
