namespace Chatty.Art;

/// <summary>Clothes described once and cut to fit whoever wears them. Costumes add, the second over the first.</summary>
/// <param name="color">The colour that it is known by.</param>
public sealed class Costume(string name, Color color, Action<Tailor> cut)
{
    /// <summary>The name of the node that a costume's hat is.</summary>
    public const string Hat = "CostumeHat";

    const string GearTag = "Costume";

    /// <summary>Accessories that are a species' own clothes, which a costume with gear of its own takes off.</summary>
    static readonly string[] OwnClothes = ["Scarf", "Tutu"];

    // Kept as the art budget allows, so that a long play does not hold every costume that it cut for every wearer.
    readonly CachedByKey<string, Fitted> fitted = new();
    readonly Action<Tailor> cut = cut;

    public string Name => name;
    public Color Color => color;

    public static Costume operator +(Costume under, Costume over) => new(over.Name, over.Color, under.cut + over.cut);

    /// <summary>A material that gives all of its slot one colour. Below 1, the slot's own colours show through.</summary>
    public static Material Dye(Color color, float strength = 1) =>
        new() { Texture = new Picture(4, 4, c => c.Clear(color.Alpha(strength))) };

    /// <summary>Cuts it to fit ahead of time, as that takes a while for a costume with gear.</summary>
    public void Fit(Species species) => _ = For(species);

    /// <summary>Its paint alone.</summary>
    public Material MaterialFor(Species species) => For(species).Material;

    /// <summary>Takes the place of whatever costume the figure wore, and of a scarf or a tutu of its own.</summary>
    /// <param name="slot">The one material slot to paint, or -1 for all.</param>
    public void PutOn(Figure figure, int slot = -1) => Dress(figure, MaterialFor(figure.Species), slot, For(figure.Species).Gear);

    /// <summary>Puts several on at once, for mixtures too many to keep: only their paint is made anew.</summary>
    public static void PutOn(Figure figure, IEnumerable<Costume> layers)
    {
        var fitted = layers.Select(layer => layer.For(figure.Species)).ToArray();
        var paint = figure.Species.Wearing(fitted.Aggregate(new Coat(), (all, layer) => all + layer.Coat));
        Dress(figure, paint, slot: -1, [.. fitted.SelectMany(layer => layer.Gear)]);
    }

    static void Dress(Figure figure, Material paint, int slot, Gear[] gear)
    {
        if (slot < 0) figure.Skin.Material = paint;
        else figure.Skin.Materials[slot] = paint;
        foreach (var own in OwnClothes) figure.Find(own)?.Active = gear.Length == 0;
        foreach (var worn in figure.Branch().Where(node => node.HasTag(GearTag)).ToArray()) worn.Hidden().Destroy();
        foreach (var (piece, bone, model) in gear) figure.PointOn(bone, default, piece).Tagged(GearTag).Add(new MeshRenderer(model.Mesh));
    }

    // By name, because a coarser copy of a species takes the same clothes.
    Fitted For(Species species) => fitted.Get(species.Name, () =>
    {
        var tailor = new Tailor(species);
        cut(tailor);
        return new(tailor.Coat, species.Wearing(tailor.Coat), [.. tailor.Gear]);
    });

    sealed record Fitted(Coat Coat, Material Material, Gear[] Gear) : ISized
    {
        public long Bytes => Gear.Sum(piece => piece.Model.Bytes);
    }
}

/// <summary>A solid piece of a costume, which rides on a bone.</summary>
sealed record Gear(string Name, string Bone, Model Model);
