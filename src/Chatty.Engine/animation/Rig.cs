/*
 * Turns a motion's summed channel amounts into changes to nodes, in the order bind, sample, apply.
 * Sampling only updates each binding's present value; the nodes change on applying. For a blend,
 * the motion being left is sampled at a share of 1 and kept, then the one being entered is mixed
 * over it.
 */
namespace Chatty.Engine;

/// <summary>Binds channels to the nodes below a root, and writes samples to them on top of the rest pose that it found there.</summary>
sealed class Rig(Node root)
{
    readonly List<Binding> bindings = [];
    readonly Dictionary<string, Binding> values = [];
    readonly HashSet<Channel> known = [];
    Vector3[] sample = [];

    public void Bind(Motion motion)
    {
        foreach (var channel in motion.Channels.Where(known.Add))
        {
            // Grows before the node is looked up, since poses write to the slot of every channel,
            // even one whose node is missing. The old contents can go, as each sampling clears the
            // buffer.
            if (channel.Number >= sample.Length) sample = new Vector3[channel.Number + 1];
            var node = channel.Target == "" || channel.Kind == ChannelKind.Value ? root : root.Find(channel.Target);
            if (node is null) continue;
            bindings.Add(new(channel, node));
            if (channel.Kind == ChannelKind.Value) values[channel.Target] = bindings[^1];
        }
    }

    public bool HasValue(string name) => values.ContainsKey(name);

    public float Value(string name) => values.TryGetValue(name, out var binding) ? binding.Now.X : 0;

    /// <summary>Samples a motion and mixes it over the kept pose; a share of 1 replaces that.</summary>
    public void Sample(Motion motion, float phase, float share, Poser poser)
    {
        Array.Clear(sample);
        motion.AddTo(sample, motion.Loops ? Maths.Wrap(phase, 1) : Maths.Clamp01(phase), 1, poser);
        foreach (var binding in bindings) binding.Mix(sample[binding.Channel.Number], share);
    }

    /// <summary>Keeps the pose as it is now, to blend away from.</summary>
    public void Keep()
    {
        foreach (var binding in bindings) binding.Kept = binding.Now;
    }

    public void Apply()
    {
        foreach (var binding in bindings) binding.Apply();
    }

    sealed class Binding(Channel channel, Node node)
    {
        /// <summary>
        /// Read when the channel is first bound, so the node's transform at that moment counts as
        /// rest.
        /// </summary>
        readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest = (node.LocalPosition, node.LocalRotation, node.LocalScale);

        public Channel Channel => channel;
        public Vector4 Now { get; private set; } = Vector4.UnitW;
        public Vector4 Kept { get; set; } = Vector4.UnitW;

        /// <summary>
        /// Starts from the kept value, not the present one, so the frames of a blend don't
        /// compound: kept 2, amount 4 and share .25 give 2.5.
        /// </summary>
        public void Mix(Vector3 amount, float share) => Now = channel.Kind == ChannelKind.Turn
            ? Rotations.Slerp(Kept.AsQuaternion(), Rotations.Euler(amount), share).AsVector4()
            : Vector4.Lerp(Kept, new(amount, 0), share);

        public void Apply()
        {
            switch (channel.Kind)
            {
                case ChannelKind.Move: node.LocalPosition = rest.Position + Now.AsVector3(); break;
                case ChannelKind.Turn: node.LocalRotation = rest.Rotation * Now.AsQuaternion(); break;
                // Poses store a scale less 1, so a factor of 1.5 arrives as .5. The floor keeps
                // the factor above zero.
                case ChannelKind.Scale: node.LocalScale = rest.Scale * Vector3.Max(Vector3.One + Now.AsVector3(), new(1e-4f)); break;
                case ChannelKind.Fade when node is Widget widget: widget.Opacity = 1 + Now.X; break;
                case ChannelKind.Fade when node.Get<Renderer>() is { } renderer: renderer.Tint = renderer.Tint.Alpha(1 + Now.X); break;
            }
        }
    }
}
