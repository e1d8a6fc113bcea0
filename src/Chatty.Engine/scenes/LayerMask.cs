/*
 * Represents a set of layers as 64 bits, one for each name. Of gives a new name the next free bit
 * in a list shared by the whole process, so a bit depends on the order of first use and means
 * nothing in another run.
 */
namespace Chatty.Engine;

/// <summary>A set of layers, for cameras, casts and contacts. Layers are known by name and need no declaring.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public const string DefaultName = "Default";

    static readonly List<string> Names = [DefaultName];

    /// <summary>
    /// Bit 0, because DefaultName opens the list.
    /// </summary>
    public static LayerMask Default => new(1);
    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0UL;
        lock (Names)
        {
            foreach (var layer in layers)
            {
                if (!Names.Contains(layer))
                    Names.Add(Names.Count < 64 ? layer : throw new InvalidOperationException("More than 64 layers."));
                // For "Default" and a second name at index 1 this gives 1 | 2 = 3; repeats change
                // nothing.
                bits |= 1UL << Names.IndexOf(layer);
            }
        }
        return new(bits);
    }

    public bool Holds(Node node) => (Bits & node.LayerBit.Bits) != 0;
}
