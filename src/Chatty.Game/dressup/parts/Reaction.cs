namespace Chatty.DressUp;

/// <summary>Something that happens when a collection is fired.</summary>
public abstract class Reaction
{
    public void Init() => SpecificInit();

    public void React() => ImmediateReaction();

    protected virtual void SpecificInit() { }

    protected abstract void ImmediateReaction();
}

/// <summary>Readies its reactions when it starts, and fires them in order.</summary>
public sealed class ReactionCollection(params Reaction[] reactions) : Behaviour
{
    public void React() => Array.ForEach(reactions, reaction => reaction.React());

    protected override void OnStart() => Array.ForEach(reactions, reaction => reaction.Init());
}

/// <summary>One part of the clown with its variants. Fired, it opens the panel that browses them.</summary>
public sealed class ReplacFurnitureReaction(ClownPart part, Figure clown, UIFurnitureInfo panel) : Reaction
{
    public FurnitureData[] furnituredatas => part.Variants;

    /// <summary>The variant whose flag says that it is selected, else the first.</summary>
    public int SelectedTag => Math.Max(Array.FindLastIndex(furnituredatas, variant => variant.IsSelected), 0);

    public void ShowCurrentTagObj(int tag) => furnituredatas[tag].PutOn(clown);

    public void ShowSelecttagObj() => ShowCurrentTagObj(SelectedTag);

    public void SelectCurrentTag(int tag) => part.Select(furnituredatas[tag]);

    protected override void SpecificInit()
    {
        foreach (var (i, variant) in furnituredatas.Index()) variant.Init(selectedAtFirst: i == 0);
        ShowSelecttagObj();
    }

    protected override void ImmediateReaction() => panel.ShowFurnitureInfo(this);
}
