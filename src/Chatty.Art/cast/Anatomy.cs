using SkiaSharp;

namespace Chatty.Art;

/// <summary>Parts that many species have.</summary>
public static class Anatomy
{
    public static readonly Color EarPink = 0xFFB0B8;

    extension(Sculptor s)
    {
        /// <summary>A round head with full cheeks, resting on the shoulders. Gives the height of its middle.</summary>
        public float Skull(Color color, float width = .76f, float height = .67f, float cheeks = 1.08f)
        {
            var y = s.Build.HeadBase + height + .08f;
            s.Head.Ball(V(0, y, 0), V(width, height, width * .86f), color)
                .Ball(V(0, y - height * .42f, .04f), V(width * cheeks, height * .7f, width * .82f), color, melt: .2f);
            return y;
        }

        /// <summary>Two ears, each a flattened sausage from its root to its tip, that show the head's coat.</summary>
        public void Ears(
            Vector3 root, Vector3 tip, float rootRadius, float tipRadius, Color color, float depth = .5f, float stiffness = .3f)
        {
            foreach (var side in Bones.Sides)
                s.Piece(Painted.AsHead, .055f).On(s.Bone(side.Ear, Bones.Head, side.Of(root), side.Of(tip), stiffness))
                    .Limb(side.Of(root), side.Of(tip), rootRadius, tipRadius, color, depth: depth);
        }

        /// <summary>Two round ears with a hollow in each.</summary>
        public void RoundEars(Vector3 at, float radius, Color color, Color inside)
        {
            foreach (var side in Bones.Sides)
            {
                var root = side.Of(at - V(.6f, .6f, 0) * radius);
                s.Piece(cell: Math.Min(radius * .2f, .06f))
                    .On(s.Bone(side.Ear, Bones.Head, root, side.Of(at + V(.6f, .6f, 0) * radius), .3f))
                    .Ball(side.Of(at), V(radius, radius, .1f + radius * .14f), color)
                    .Dent(side.Of(at + V(0, 0, .1f + radius * .16f)),
                        V(radius * .64f, radius * .64f, .08f + radius * .06f), inside, melt: .04f);
            }
        }

        /// <summary>Two long ears, widest in the middle, whose tips flop.</summary>
        public void LongEars(Vector3 root, Vector3 tip, float width, Color color)
        {
            foreach (var side in Bones.Sides)
            {
                Vector3 from = side.Of(root), to = side.Of(tip), middle = Vector3.Lerp(from, to, .58f);
                s.Piece(Painted.AsHead, .055f)
                    .On(s.Bone(side.Ear, Bones.Head, from, middle, .25f)).Limb(from, middle, width * .55f, width, color, depth: .55f)
                    .On(s.Bone(side.Ear + 2, side.Ear, middle, to, .14f))
                    .Limb(middle, to, width, width * .45f, color, melt: .03f, depth: .55f);
            }
        }

        /// <summary>Flat arms with no hands: wings and flippers.</summary>
        public Clay Wing(Side side, float width, Color color) => s.Piece(cell: .06f)
            .On(side.Arm).Limb(s[side.Arm], s[side.Forearm], width * .7f, width, color, depth: .55f)
            .On(side.Forearm).Limb(s[side.Forearm], s[side.Hand], width, width * .7f, color, melt: .02f, depth: .5f).On(side.Hand);

        /// <summary>Thin legs on three spread toes.</summary>
        public void ToedLegs(Color color, float toeLength, float toeRadius)
        {
            foreach (var side in Bones.Sides)
            {
                var (radius, heel) = (s.Build.LegRadius, s[side.Foot] with { Y = toeRadius });
                var leg = s.Piece(cell: .055f).On(side.Leg).Limb(s[side.Leg], s[side.Shin], radius * 1.3f, radius, color)
                    .On(side.Shin).Limb(s[side.Shin], s[side.Foot], radius, radius, color, melt: .02f).On(side.Foot);
                for (var toe = -1; toe <= 1; toe++)
                    leg.Limb(heel, heel + Rotations.Euler(0, toe * 34 + side.Sign * 18, 0).Rotate(V(0, 0, toeLength)), toeRadius * 1.15f,
                        toeRadius, color, melt: .09f);
            }
        }

        public void Whiskers(float x, float y, float length, Color color) => s.Detail(Bones.Head, Model.Of(3, i =>
        {
            var root = s.Head.Front(x, y + (1 - i) * .06f);
            return Shapes.Tube(Shapes.Curve(3, t => root + V(t * length, t * (1 - i) * .12f - t * t * .04f, t * .02f)), t =>
                .013f - t * .005f, color, 4);
        }).Mirrored());

        public void Nostrils(float x, float y, float radius, Color color) =>
            s.Detail(Bones.Head, Shapes.Ball(V(radius * .8f, radius, radius * .45f), color, 10).At(s.Head.Front(x, y)).Mirrored());

        public void FrontTeeth(float y, float size) =>
            s.Detail(Bones.Head, Shapes.Box(V(.75f, 1, .3f) * size, Palette.White, size * .14f)
                .At(s.Head.Front(size * .39f, y, lift: .025f) - V(0, size * .42f, 0)).Mirrored());

        /// <summary>A row of plates down the back, each a cone from a point of the spine.</summary>
        public void Plates(Color color, params (string Bone, Vector3 At, float Size, float Tilt)[] plates)
        {
            foreach (var (bone, at, size, tilt) in plates)
                s.Detail(bone, Shapes.Cone(size * .62f, size, color, 10).Scaled(.7f, 1, 1).Turned(-tilt, 0, 0).At(at));
        }
    }

    // Marks, in the space of a coat.
    extension(SKCanvas c)
    {
        public void Patch(float x, float y, float radiusX, float radiusY, Color color) =>
            c.Oval(x, y, radiusX, radiusY, Brush.Soft(color, .008f));

        public void Cheeks(float x, float y, float size = .12f) =>
            c.Mirrored(() => c.Oval(x, y, size, size * .68f, Brush.Soft(((Color)0xFF7F86).Alpha(.7f), size * .28f)));

        /// <summary>The line from a nose down to a cleft lip.</summary>
        public void Philtrum(float from, float to) => c.Line(0, from, 0, to, .026f, 0x4A1A26);

        /// <summary>Everything between two heights.</summary>
        public void Hoop(float from, float to, Color color) => c.Box(-3, from, 6, to - from, 0, color);

        public void Socks(float height, Color color) => c.Hoop(-.2f, height, color);

        /// <summary>Both arms from a share of their length down to the fingers.</summary>
        public void Gloves(Sculptor s, Color color, float from = .76f) => c.Sleeves(s, color, from, 1.5f);

        /// <summary>Both arms between two shares of their length.</summary>
        public void Sleeves(Sculptor s, Color color, float from, float to) => c.Mirrored(() =>
        {
            var (shoulder, arm) = (s[Side.Right.Arm], s[Side.Right.Hand] - s[Side.Right.Arm]);
            using var _ = c.At(shoulder.X, shoulder.Y, degrees: MathF.Atan2(arm.Y, arm.X) * Maths.ToDegrees);
            c.Box(from * arm.Length(), -s.Build.ArmRadius * 2, (to - from) * arm.Length(), s.Build.ArmRadius * 4, 0, color);
        });

        public void Toes(Sculptor s, Color color) =>
            c.Mirrored(() => c.Shape($"M{s.Build.Stance} .04v.12m.15-.12v.12", Brush.Line(color, .022f)));

        /// <summary>Bands across a belly patch, as reptiles have.</summary>
        public void Scutes(float y, float radiusX, float radiusY, Color color)
        {
            c.Patch(0, y, radiusX, radiusY, color);
            for (var share = -.6f; share < .7f; share += .3f)
            {
                var half = radiusX * MathF.Sqrt(1 - share * share) * .92f;
                c.Shape($"M{-half} {y + share * radiusY}q{half} -.07 {2 * half} 0", Brush.Line(color.Darker(.16f), .022f));
            }
        }
    }
}
