/*
 * Extends every node type with setters that change the node in place and hand back that same
 * instance under its own static type, so calls chain inside the expression that builds a tree.
 */
namespace Chatty.Engine;

/// <summary>Chainable settings, so that a scene reads like its picture.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Add(params ReadOnlySpan<Element?> contents)
        {
            // Null entries are skipped, so an optional part can be written inline as a
            // conditional.
            foreach (var element in contents) element?.Join(node);
            return node;
        }

        // The sequence is read to its end before anything joins, so a lazy query over another
        // node's children survives their moving here.
        public T Add(IEnumerable<Element?> contents) => node.Add(contents.ToArray().AsSpan());

        public T At(Vector3 position) => node.With(n => n.LocalPosition = position);

        public T At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public T Turned(float x, float y, float z) => node.With(n => n.LocalEuler = new(x, y, z));

        public T Scaled(float scale) => node.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z) => node.With(n => n.LocalScale = new(x, y, z));

        public T Named(string name) => node.With(n => n.Name = name);

        public T Tagged(string tag) => node.With(n => n.Tag = tag);

        /// <summary>Puts the node and all that it holds so far on a layer.</summary>
        public T OnLayer(string layer)
        {
            foreach (var member in node.Branch()) member.Layer = layer;
            return node;
        }

        public T Hidden() => node.With(n => n.Active = false);

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
