namespace Chatty.DressUp;

/// <summary>One variant of a part. Its flags live in the settings alone, so the two shops that write them never disagree.</summary>
/// <param name="Path">What is saved under its part's key while it is worn.</param>
public abstract record FurnitureData(string Name, string Path, int Price)
{
    public Ware Ware => new(SaveName + "IsBuy", Price);

    public bool IsSelected
    {
        get => Settings.GetInt(SaveName + "IsSelect") == 1;
        set => Settings.SetInt(SaveName + "IsSelect", value ? 1 : 0);
    }

    string SaveName => Path[(Path.IndexOf('/') + 1)..];

    public void Init(bool selectedAtFirst)
    {
        if (Price <= 0) Ware.Own();
        if (Settings.GetInt(SaveName + "IsFirst") != 0) return;
        Settings.SetInt(SaveName + "IsFirst", 1);
        IsSelected = selectedAtFirst;
    }

    public abstract void PutOn(Figure clown);

    /// <summary>Makes what it puts on, which takes a while the first time.</summary>
    public abstract void MakeAhead(Species clown);
}

/// <summary>A variant that takes the place of one of the clown's accessories.</summary>
public sealed record FurnitureGameObjectData(string Name, string Path, int Price, string Accessory, Lazy<Model> Model)
    : FurnitureData(Name, Path, Price)
{
    public override void PutOn(Figure clown) => clown.Find(Accessory)!.Require<MeshRenderer>().Mesh = Model.Value.Mesh;

    public override void MakeAhead(Species clown) => _ = Model.Value.Mesh;
}

/// <summary>A variant that is the paint of one of the clown's material slots.</summary>
public sealed record FurnitureMetialData(string Name, string Path, int Price, int RenderIndex, Costume Paint)
    : FurnitureData(Name, Path, Price)
{
    public override void PutOn(Figure clown) => clown.Skin.Materials[RenderIndex] = Paint.MaterialFor(clown.Species);

    public override void MakeAhead(Species clown) => Paint.Fit(clown);
}

/// <summary>A part of the clown, and the key under which the path of its chosen variant is saved.</summary>
public sealed record ClownPart(string Name, string Key, Picture Sign, FurnitureData[] Variants)
{
    public FurnitureData Saved => Array.Find(Variants, variant => variant.Path == Settings.GetString(Key)) ?? Variants[0];

    public void Select(FurnitureData chosen)
    {
        Settings.SetString(Key, chosen.Path);
        foreach (var variant in Variants) variant.IsSelected = variant == chosen;
    }
}

/// <summary>Gives its clown the five saved parts.</summary>
public sealed class ClownDressControl : Behaviour
{
    protected override void OnEnable()
    {
        foreach (var part in ClownParts.All) part.Saved.PutOn((Figure)Node);
    }
}
