/*
 * Changes a node step by step and returns that same node, so a chain runs left to right on one
 * object and copies nothing. Property steps go through Edited and the node's ordinary setters,
 * while With attaches parts through Add and AddChild.
 */
namespace Quenlos.Engine;

/// <summary>Chainable steps for assembling nodes: <c>new Node("Lid").At(0, 1, 0).With(new TrashCover())</c>.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 localPosition) => node.Edited(n => n.LocalPosition = localPosition);

        public Node Turned(float x, float y, float z) => node.Turned(new Vector3(x, y, z));

        public Node Turned(Vector3 localAngles) => node.Edited(n => n.LocalAngles = localAngles);

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z) => node.Edited(n => n.LocalScale = new Vector3(x, y, z));

        public Node Named(string name) => node.Edited(n => n.Name = name);

        public Node Tagged(string tag) => node.Edited(n => n.Tag = tag);

        public Node OnLayer(Layer layer) => node.Edited(n => n.Layer = layer);

        // On a detached node this runs no hooks; on one active in a scene it deactivates the whole
        // subtree at once.
        public Node Inactive() => node.Edited(n => n.Active = false);

        /// <summary>Adds components and children, in order.</summary>
        public Node With(params IEnumerable<Entity> parts)
        {
            foreach (var part in parts)
            {
                // The cast to Entity only gives both branches one type. If the node is already
                // active in a scene, a part's first hooks run before the next part is attached.
                _ = part is Node child ? node.AddChild(child) : (Entity)node.Add((Component)part);
            }

            return node;
        }

        private Node Edited(Action<Node> edit)
        {
            edit(node);
            return node;
        }
    }
}
