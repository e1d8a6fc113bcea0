namespace Chatty.Art;

/// <summary>Shared particle effects in world units, for things about as big as a character.</summary>
public static class Sprays
{
    public static readonly Spray Confetti = new(Motes.Paper)
    {
        Burst = 70, Life = (1.3f, 2.2f), Speed = (3, 8), Size = (.12f, .2f), Spin = (-500, 500), Cone = 55, Gravity = 6, Drag = 1.8f,
        Colors = Palette.Rainbow,
    };

    public static readonly Spray Stars = new(Motes.Star)
    {
        Burst = 12, Life = (.45f, .8f), Speed = (2, 4), Size = (.2f, .38f), Spin = (-250, 250), Drag = 3.5f, Growth = .5f,
        Colors = [Palette.Gold, 0xFFF08A],
    };

    public static readonly Spray Sparkles = new(Motes.Spark)
    {
        Burst = 14, Life = (.4f, .9f), Speed = (.8f, 2.6f), Size = (.15f, .38f), Drag = 3, Growth = .2f, Colors = [Palette.White, 0xFFF3B0],
    };

    public static readonly Spray Dust = new(Motes.Puff)
    {
        Burst = 9, Life = (.4f, .7f), Speed = (1.2f, 2.4f), Size = (.3f, .5f), Spin = (-90, 90), Cone = 90, Drag = 4.5f,
        Growth = 1.7f, Fade = .6f,
    };

    public static readonly Spray Hearts = new(Motes.Heart)
    {
        Burst = 7, Life = (.9f, 1.5f), Speed = (1, 2.2f), Size = (.22f, .42f), Cone = 65, Gravity = -.6f, Drag = 1.6f,
        Colors = [Palette.Pink, 0xFF5470],
    };

    public static readonly Spray Notes = new(Motes.Note)
    {
        Rate = 4, Life = (1.2f, 1.8f), Speed = (.7f, 1.2f), Size = (.3f, .45f), Cone = 35, Area = V(2.4f, .6f, 0), Colors = Palette.Rainbow,
    };

    public static readonly Spray Splash = new(Motes.Drop)
    {
        Burst = 18, Life = (.45f, .8f), Speed = (2.5f, 5), Size = (.12f, .24f), Cone = 45, Gravity = 11, FollowsMotion = true,
        Colors = [0x8FD8FF, 0xD5F2FF],
    };

    /// <summary>The same effect that many times as large; by 100 for the UI.</summary>
    public static Spray Enlarged(this Spray spray, float factor) => spray with
    {
        Speed = (spray.Speed.Min * factor, spray.Speed.Max * factor),
        Size = (spray.Size.Min * factor, spray.Size.Max * factor),
        Area = spray.Area * factor,
        Gravity = spray.Gravity * factor,
    };

    /// <summary>A node that gives off the spray each time it is activated.</summary>
    public static Node Node(this Spray spray, string name) => new(name, new ParticleSystem(spray));

    /// <summary>The spray in the UI, given off each time the widget is activated.</summary>
    public static ParticleWidget Widget(this Spray spray, string name) => new(name, spray.Enlarged(100));
}
