using SkiaSharp;

namespace Chatty.Art;

/// <summary>What a costume is described with: garments that are measured on one species. Later ones lie over earlier ones.</summary>
public sealed class Tailor(Species species)
{
    const float Ankle = .3f;

    readonly Sculptor body = species.Casting.Sculptor;

    public Build Build => species.Build;
    public float Waist => float.Lerp(Build.Hip, Build.Shoulder, Build.Belly > .45f ? .2f : .36f);
    public float Neck => Build.Shoulder + .32f;

    /// <summary>The height of the middle of the shirt.</summary>
    public float Breast => float.Lerp(Waist, Build.Shoulder, .56f);

    internal Coat Coat { get; private set; } = new();
    internal List<Gear> Gear { get; } = [];

    public void Paint(Coat coat) => Coat += coat;
    public void AllRound(Action<SKCanvas> paint) => Paint(new() { Body = paint });
    public void Front(Action<SKCanvas> paint) => Paint(new() { Front = paint });

    /// <param name="sleeves">How far down the arms they reach, from 0 to 1.</param>
    public void Shirt(Color color, float sleeves = .72f)
    {
        AllRound(c => c.Hoop(Waist, Neck, color));
        Sleeves(color, -.5f, sleeves);
    }

    public void Sleeves(Color color, float from, float to) => Paint(new() { Arms = c => c.Sleeves(body, color, from, to) });
    public void Gloves(Color color) => Sleeves(color, .7f, 1.6f);
    public void Trousers(Color color) => AllRound(c => c.Hoop(Ankle, Waist + .01f, color));
    public void Shorts(Color color) => AllRound(c => c.Hoop(float.Lerp(Ankle, Build.Hip, .4f), Waist + .01f, color));

    public void Suit(Color color)
    {
        Shirt(color);
        Trousers(color);
    }

    public void Boots(Color color, Color cuff, float height = Ankle + .04f) => AllRound(c =>
    {
        c.Socks(height + .06f, cuff);
        c.Socks(height, color);
        c.Socks(.05f, color.Darker(.35f));
    });

    public void Stripes(Color color, float width)
    {
        AllRound(c =>
        {
            for (var y = Waist + width; y < Neck - width; y += 2 * width) c.Hoop(y, y + width, color);
        });
        Sleeves(color, .2f, .32f);
        Sleeves(color, .46f, .58f);
    }

    public void Belt(Color color, Color buckle)
    {
        AllRound(c => c.Hoop(Waist - .06f, Waist + .06f, color));
        Front(c => c.Box(-.09f, Waist - .07f, .18f, .14f, .03f, Brush.Line(buckle, .045f)));
    }

    public void Buttons(Color color, float x = 0) => Front(c => c.Mirrored(() =>
    {
        for (var i = 1; i <= 3; i++) c.Disc(x, float.Lerp(Waist, Build.Shoulder, i * .27f), .042f, color);
    }));

    /// <summary>A sign on a disc, in the middle of the shirt.</summary>
    public void Emblem(Icon icon, Color color, Color disc) => Front(c =>
    {
        var radius = (Build.Shoulder - Waist) * .36f;
        c.Disc(0, Breast, radius, disc);
        icon.Paint(c, 0, Breast, -radius * 1.65f, color);
    });

    /// <summary>Strews a sign over everything between the ankles, or the waist, and the neck.</summary>
    public void Print(Icon icon, Color color, bool toAnkles = false, float size = .17f) => AllRound(c =>
    {
        var row = 0;
        for (var y = (toAnkles ? Ankle : Waist) + size * .8f; y < Neck - size / 2; y += size * 1.2f, row++)
            for (var i = -4; i <= 4; i++) icon.Paint(c, (i + row % 2 * .5f) * size * 1.9f, y, -size, color);
    });

    public void Mask(Color color)
    {
        var (eye, size) = (species.PlaceOf(Spot.Eye), species.Casting.EyeSize.X);
        var reach = body.Head.Bounds.Max.X;
        Paint(new() { Head = c => c.Box(-reach, eye.Y - size * .45f, 2 * reach, size, 0, color) });
        Paint(new() { Face = c => c.Mirrored(() => c.Oval(eye.X + size * .1f, eye.Y + size * .1f, size * 1.55f, size * 1.5f, color)) });
    }

    /// <summary>
    /// Seats a hat that was modelled on a head of radius 0.5, with its brim at the origin. It never comes down over the eyes.
    /// </summary>
    public void Hat(Model hat, float tilt = -7)
    {
        var y = Math.Max(species.PlaceOf(Spot.Crown).Y - .2f, species.PlaceOf(Spot.Eye).Y + .28f);
        var radius = Math.Clamp(body.Head.Touch(V(2, y, 0), -Vector3.UnitX).X + .03f, .42f, .66f);
        Wear(Bones.Head, hat.Scaled(radius / .5f).Turned(-6, 0, tilt).At(0, y, .04f), Costume.Hat);
    }

    /// <summary>A shell round the back of the head, whose rim frames the face. Ears come through it.</summary>
    public void Helmet(Color color, Color rim)
    {
        var head = species.Casting.HeadBounds;
        var radius = Math.Max(head.Size.X, head.Size.Y) / 2 + .1f;
        var shell = Shapes.Dome(V(1, .95f, 1), color, 22) + Shapes.Dome(V(.97f, .05f, .97f), Palette.Sky, 22).Turned(180, 0, 0)
            + Shapes.Ring(1, .09f, rim, 24);
        var aerial = Shapes.Rod(V(0, 1, -.1f), V(0, 1.32f, -.1f), .03f, Palette.Stone, 5)
            + Shapes.Ball(.1f, Palette.Cherry, 8).At(0, 1.36f, -.1f);
        var helmet = shell.Turned(-90, 0, 0) + aerial.Turned(0, 0, -18)
            + Shapes.Cylinder(.22f, .22f, Palette.Sky).Turned(0, 0, 90).At(1.06f, 0, 0).Mirrored();
        Wear(Bones.Head, helmet.Glossy(.7f).Scaled(radius).At(0, head.Center.Y + .05f, .22f), Costume.Hat);
    }

    /// <summary>Hangs from the shoulders, and flares out far enough to be seen from the front.</summary>
    public void Cape(Color color, Color lining)
    {
        var (top, bottom) = (Build.Shoulder + .2f, Build.Hip * .45f);
        Model Side(Color shade, float facing) => Shapes.Sheet(18, 5, shade, (u, v) =>
        {
            var (angle, down) = (180 + facing * (u - .5f) * 140, 1 - v);
            var (way, fold) = (V(Maths.Sin(angle), 0, Maths.Cos(angle)), 1 + Maths.Cos(u * 1620) * .05f * down);
            var reach = float.Lerp(Build.Chest * .7f, Math.Max(Build.Belly, Build.Chest) + .5f, MathF.Sqrt(down)) * fold;
            return (way * reach * V(1, 0, .85f) + V(0, float.Lerp(top, bottom, down), 0), (way * facing + V(0, .4f, 0)).Normalized());
        });
        Wear(Bones.Chest, Side(color, 1) + Side(lining, -1));
    }

    /// <summary>A skirt that stands out from the waist.</summary>
    public void Skirt(Color color, Color hem, float length = .45f, float flare = .3f)
    {
        var girth = body.Torso.Touch(V(2, Waist + .08f, 0), -Vector3.UnitX).X;
        var skirt = Shapes.Lathe(color, 24, (0, -length * .7f), (girth + flare, -length), (girth + flare, -length),
            (girth + flare * .85f, -length * .6f), (girth + flare * .4f, -length * .18f), (girth - .03f, .04f));
        var frill = Shapes.Ball(V((girth + flare) * .15f, .06f, .07f), hem, 6).At(0, -length, girth + flare - .02f).Around(22);
        Wear(Bones.Hips, (skirt + frill).Scaled(1, 1, .92f).At(0, Waist + .08f, .03f));
    }

    /// <summary>A roll round the neck, knotted in front.</summary>
    public void Scarf(Color color)
    {
        var knot = body.Torso.Front(0, Build.Shoulder + .06f);
        var ends = Shapes.Ball(V(.075f, .17f, .04f), color, 8).At(0, -.15f, 0).Turned(-22, 0, 24).Mirrored();
        var roll = Shapes.Ring(knot.Z, .085f, color).Scaled(1.05f, 1, 1).Turned(14, 0, 0).At(0, knot.Y + .11f, 0);
        Wear(Bones.Chest, roll + (ends + Shapes.Ball(.085f, color.Darker(.1f), 8)).At(knot + V(0, 0, .09f)));
    }

    /// <summary>Two pairs of lobes behind the shoulders.</summary>
    public void Wings(Color color, Color spots)
    {
        Model Lobe(float length, float degrees) =>
            (Shapes.Ball(V(length, length * .52f, .03f), color, 14) + Shapes.Ball(V(.11f, .11f, .045f), spots, 8).At(length * .5f, 0, 0))
            .At(length + Build.Chest * .4f, 0, 0).Turned(0, 10, degrees);
        OnBack((Lobe(.6f, 22) + Lobe(.48f, -24)).Mirrored());
    }

    public void OnBack(Model model) => Wear(Bones.Chest, model.At(species.PlaceOf(Spot.Back) - V(0, 0, .06f)));

    /// <summary>Something solid that rides on a bone, placed in the figure's space.</summary>
    public void Wear(string bone, Model model, string name = "CostumeGear") => Gear.Add(new(name, bone, model));
}
