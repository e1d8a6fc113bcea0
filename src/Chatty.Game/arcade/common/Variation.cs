namespace Chatty.Arcade;

/// <summary>Tints all that its node shows with one colour of a list.</summary>
public abstract class RandomizeColor : Behaviour
{
    public Color[] ColorList { get; init; } = [];

    protected override void OnStart()
    {
        if (ColorList.Length == 0) return;
        var color = Dice.Pick(ColorList);
        foreach (var renderer in Node.AllInBranch<MeshRenderer>()) renderer.Tint = color;
    }
}

/// <summary>Also turns and sizes its node at random, so that no two copies of a piece of scenery look alike.</summary>
public abstract class RandomizeTransform : RandomizeColor
{
    public Spread RotationRangeX { get; init; } = (0, 360);
    public Spread RotationRangeY { get; init; } = (0, 360);
    public Spread RotationRangeZ { get; init; } = (0, 360);
    public Spread ScaleRangeX { get; init; } = (1, 1.3f);
    public Spread ScaleRangeY { get; init; } = (1, 1.3f);
    public Spread ScaleRangeZ { get; init; } = (1, 1.3f);

    /// <summary>All three axes draw from the range of x, each for itself.</summary>
    public bool UniformScale { get; init; } = true;

    protected override void OnStart()
    {
        var (y, z) = UniformScale ? (ScaleRangeX, ScaleRangeX) : (ScaleRangeY, ScaleRangeZ);
        Node.LocalEuler = V(RotationRangeX.Draw(Dice), RotationRangeY.Draw(Dice), RotationRangeZ.Draw(Dice));
        Node.LocalScale = V(ScaleRangeX.Draw(Dice), y.Draw(Dice), z.Draw(Dice));
        base.OnStart();
    }
}
