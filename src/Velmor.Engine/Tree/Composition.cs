namespace Velmor.Engine;

/// <summary>The words with which layouts put trees together. Each returns what it was called on.</summary>
public static class Composition
{
    extension<T>(T part)
        where T : IPart
    {
        /// <summary>Appends children, the last one on top.</summary>
        public T Add(params IEnumerable<IPart> children)
        {
            foreach (var child in children)
            {
                child.Node.SetParent(part.Node);
            }
            return part;
        }

        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Node.SetActive(false);
            return part;
        }

        /// <summary>Attaches one more component to the node.</summary>
        public T With(Component component)
        {
            part.Node.Attach(component);
            return part;
        }

        /// <summary>Sets whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }

        /// <summary>Puts the node, and all that is below it so far, on a render layer.</summary>
        public T OnLayer(int layer)
        {
            part.Node.SetLayerRecursively(layer);
            return part;
        }

        public T Placed(float x, float y, float z)
        {
            part.Node.LocalPosition = new Vector3(x, y, z);
            return part;
        }

        public T Rotated(float z) => part.Rotated(0, 0, z);

        public T Rotated(float x, float y, float z)
        {
            part.Node.LocalEuler = new Vector3(x, y, z);
            return part;
        }

        public T Scaled(float scale) => part.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z = 1)
        {
            part.Node.LocalScale = new Vector3(x, y, z);
            return part;
        }
    }
}
