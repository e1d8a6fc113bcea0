namespace Chatty.DressUp;

/// <summary>One option of a slot.</summary>
public sealed record ClothInfo(string clothName, int price, Costume Cloth)
{
    public Material? Hair { get; init; }
}

/// <summary>Options of a slot that share one piece of her, such as her own ribbons, or the hats that sit where they were.</summary>
public sealed record ClothItem(params ClothInfo[] clothInfos);

/// <summary>
/// One slot of the wardrobe, with the slots that wearing it takes off and those that it brings along. Its options are numbered across
/// its items in order.
/// </summary>
public sealed record ClothSystem(string name, params ClothItem[] clothItems)
{
    public const int NotWorn = -1;

    const string SavePath = "Girl";

    public int allNum { get; } = clothItems.Sum(item => item.clothInfos.Length);
    public bool defaultShow { get; init; } = true;
    public int[] hideCloth { get; init; } = [];
    public int[] showCloth { get; init; } = [];

    /// <summary>The saved option. One that the slot does not have counts as its first.</summary>
    public int Worn
    {
        get => Settings.GetInt(SavePath + name) is var option && option >= NotWorn && option < allNum ? option : 0;
        set => Settings.SetInt(SavePath + name, value);
    }

    public Ware WareOf(int option) => new(SavePath + name + option, GetClothInfo(option).price);

    /// <summary>Option n, counted across the items. One that the slot does not have gives the first option of its first item.</summary>
    public ClothInfo GetClothInfo(int option)
    {
        foreach (var item in clothItems)
        {
            if (option >= 0 && option < item.clothInfos.Length) return item.clothInfos[option];
            option -= item.clothInfos.Length;
        }
        return clothItems[0].clothInfos[0];
    }

    public void CountPurchase() => Settings.SetInt($"{SavePath}Unlock{name}", Settings.GetInt($"{SavePath}Unlock{name}") + 1);

    /// <summary>Puts on its first option, unless it is worn already.</summary>
    public void Bring() => Worn = Math.Max(Worn, 0);
}

/// <summary>The girl's wardrobe. It dresses her in what is saved, and keeps the slots that exclude each other in step.</summary>
public sealed class Swapper : Behaviour
{
    const string FirstKey = "FirstLoadGirl";

    public required ClothSystem[] Cloths { get; init; }

    /// <summary>Dresses a figure in one option of each slot.</summary>
    public static void Dress(Figure girl, IEnumerable<ClothInfo> clothes)
    {
        var worn = clothes.ToArray();
        Costume.PutOn(girl, worn.Select(info => info.Cloth));
        girl.Skin.Materials[Cast.HairSlot] = worn.Select(info => info.Hair).OfType<Material>().LastOrDefault(Material.Plain);
        girl.Find("Skirt")!.Active = false;
    }

    /// <summary>Shows what is saved.</summary>
    public void Begin() => Show(Array.ConvertAll(Cloths, slot => slot.Worn));

    /// <summary>Shows how she would look with an option on, and saves nothing.</summary>
    public void SetClothesVisible(int slot, int option) => Show(With(slot, option));

    public void Wear(int slot, int option)
    {
        foreach (var (cloth, worn) in Cloths.Zip(With(slot, option))) cloth.Worn = worn;
        Begin();
    }

    /// <summary>A slot that hides no other goes back to its first option; otherwise what it hid comes back.</summary>
    public void TakeOff(int slot)
    {
        var cloth = Cloths[slot];
        cloth.Worn = cloth.hideCloth.Length == 0 ? 0 : ClothSystem.NotWorn;
        foreach (var other in cloth.showCloth) Cloths[other].Worn = ClothSystem.NotWorn;
        foreach (var other in cloth.hideCloth) Cloths[other].Bring();
        Begin();
    }

    protected override void OnCreate()
    {
        if (Settings.GetInt(FirstKey) == 0)
        {
            foreach (var slot in Cloths) slot.Worn = slot.defaultShow ? 0 : ClothSystem.NotWorn;
            Settings.SetInt(FirstKey, 1);
        }
        Begin();
    }

    int[] With(int slot, int option)
    {
        var worn = Array.ConvertAll(Cloths, cloth => cloth.Worn);
        worn[slot] = option;
        foreach (var other in Cloths[slot].showCloth) worn[other] = Math.Max(worn[other], 0);
        foreach (var other in Cloths[slot].hideCloth) worn[other] = ClothSystem.NotWorn;
        return worn;
    }

    void Show(int[] options) =>
        Dress((Figure)Node, Cloths.Zip(options).Where(pair => pair.Second != ClothSystem.NotWorn)
            .Select(pair => pair.First.GetClothInfo(pair.Second)));
}
