namespace Chatty.DressUp;

public static class SavedLook
{
    /// <summary>Gives a figure, in any scene, the look that the child chose for it. One that has no dress room stays as it is.</summary>
    public static Figure InSavedLook(this Figure figure) =>
        figure.Add(ApplierFor(figure.Species), figure.Species.Name == Cast.Pumpkin.Name ? new Glow() : null);

    /// <summary>Lays out, on any thread, the racks and breeds that <see cref="InSavedLook"/> will search for the species.</summary>
    public static void Warm(Species species) => _ = (Racks.Of(species), Breeds.Of(species), Plumage.Of(species));

    static Behaviour? ApplierFor(Species species)
    {
        if (Racks.Of(species) is { } rack) return new DressInit(rack.Restore);
        if (Breeds.Of(species) is { } breed) return new DressInitThreeEle(breed);
        if (Plumage.Of(species) is { } parrot) return new DressInit(parrot.Restore);
        if (species.Name == Cast.Dancer.Name) return new DressInit(GirlDressSuit.Restore);
        if (species.Name == Cast.Clown.Name) return new ClownDressControl();
        return species.Name == Cast.Girl.Name ? new Swapper { Cloths = GirlClothes.Slots } : null;
    }
}

/// <summary>Dresses its figure before it is first seen. A costume's hat gives way while the festive one is on.</summary>
public sealed class DressInit(Action<Figure> restore) : Behaviour
{
    Node? hat, christmasHat;

    protected override void OnCreate()
    {
        restore((Figure)Node);
        (hat, christmasHat) = (Node.Find(Costume.Hat), Node.Find("ChristmasHat"));
    }

    protected override void OnLateFrame()
    {
        if (christmasHat is not null) hat?.Active = !christmasHat.Active;
    }
}
