/*
 * Lays the ground that the town stands on and shuts it in. Pave puts down lots, pavements and
 * streets from the same Lots and Blocks that Town fills, so a change to the plan moves both
 * together. Surround then adds lawns, hedges, tunnels, trees and hills to the same Scenery, which
 * is cached, while Node makes the node and its colliders anew at each call. The scenery is only
 * for looks here: one flat box is the floor, and four tall ones are the walls.
 */
using static Chatty.Art.Shapes;
using static Chatty.DestroyCity.Town;

namespace Chatty.DestroyCity;

/// <summary>
/// What cannot be wrecked: the streets and lawns, the hedge and the hills round the town, and the unseen wall that keeps everything in.
/// </summary>
static class TownGround
{
    public const float TunnelDepth = 7;
    const float Thickness = 40, WallHeight = 400, Beyond = 260;

    static readonly Color Tarmac = 0x7A82A3, Paving = 0xEBD2B0, Lawn = 0x7FCF55, Hedge = 0x46B765;

    static readonly Cached<Scenery> Land = Cached.Of(() => Surround(Pave(new(chunkSize: Pitch))));

    public static Node Node()
    {
        // The sea's end lies south of the streets, so the side walls are centred between it and
        // the north edge. Each wall is set out by half its thickness, which puts its inner face on
        // the boundary: at x = 140 and 40 thick, it begins at 120. The floor box is sunk by half
        // its own thickness, so its top is at 0.
        float south = Waterfront.SeaEnd, middle = (HalfDepth + south) / 2;
        return new("Ground", Land.Value.Node(),
            new Node("Land", new BoxCollider(2 * Beyond, Thickness, 2 * HalfDepth + Waterfront.BeachWidth))
                .At(0, -Thickness / 2, -Waterfront.BeachWidth / 2),
            Wall(V(HalfWidth + Thickness / 2, 0, middle), Thickness, 2 * Beyond),
                Wall(V(-HalfWidth - Thickness / 2, 0, middle), Thickness, 2 * Beyond),
            Wall(V(0, 0, HalfDepth + Thickness / 2), 2 * Beyond, Thickness), Wall(V(0, 0, south - Thickness / 2), 2 * Beyond, Thickness));
    }

    /// <summary>A patch of ground. Patches lie a little under the feet, one over another by their rank.</summary>
    public static Model Patch(float width, float length, Color color, int rank) =>
        Pane(width, length, color).Turned(90, 0, 0).At(0, rank * .025f - .075f, 0);

    /// <summary>
    /// Centred at a third of its height, the wall reaches from about 67 below the ground to 333
    /// above it.
    /// </summary>
    static Node Wall(Vector3 place, float width, float length) =>
        new Node("Edge", new BoxCollider(width, WallHeight, length) { Surface = Surface.Slippery }).At(place + V(0, WallHeight / 3, 0))
            .OnLayer(Layers.Edge);

    static Scenery Pave(Scenery land)
    {
        foreach (var (sign, place) in Lots) land.Lay(Lot(sign).At(place));
        var dashes = Model.Of(6, i => Patch(2.2f, .35f, Palette.White, 1).At(i * 4.6f - 11.5f, 0, 0));
        // The bars span 15.1 to 17.7 from the middle of the street, clear of the last dash, which
        // ends at 12.6, and of the crossing, which begins at 18.
        var zebra = Model.Of(6, i => Patch(2.6f, .75f, Palette.White, 1).At(Block / 2 - 1.6f, 0, i * 1.5f - 3.75f)).Mirrored();
        var (street, lines) = (Patch(Block, Road, Tarmac, 0), dashes + zebra);
        var block = Patch(Block, .4f, Palette.White, 2).At(0, 0, .2f - Block / 2).Around(4) + Patch(Block, Block, Paving, 1);
        foreach (var place in Blocks) land.Lay(block.At(place));
        // There is one more line of streets than of blocks each way, hence the <=. The two tests
        // below keep the last line from sending a street out beyond the town.
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var crossing = V(column - Columns / 2f, 0, row - Rows / 2f) * Pitch;
                land.Lay(Patch(Road, Road, Tarmac, 0).At(crossing));
                if (column < Columns) Street(crossing + V(Pitch / 2, 0, 0), 0);
                if (row < Rows) Street(crossing + V(0, 0, Pitch / 2), 90);
            }
        }
        return land;

        void Street(Vector3 middle, float heading)
        {
            land.Lay(street.Turned(0, heading, 0).At(middle));
            land.Lay(lines.Turned(0, heading, 0).At(middle), marking: true);
        }
    }

    static Model Lot(char sign)
    {
        const float side = 13.6f;
        if (sign == 'p') return Model.Of(4, i => Patch(.22f, 11, Palette.White, 3).At(i * 3.6f - 5.4f, 0, 0))
            + Patch(side, side, Tarmac.Lighter(.15f), 2);
        if (sign == 'z') return Disc(6.2f, 0xFFC9A8, 16).Turned(90, 0, 0) + Patch(side, side, Lawn, 2);
        var level = LevelOf(sign);
        if (level == 0) return Patch(side, side, sign == 'f' ? 0x9BD456 : Lawn, 2);

        // The bare earth stays within the building's base: at level 1 it is 4.32 across, under a
        // cottage 4.8 deep.
        var width = Houses.WidthOf(level);
        return Patch(width * .8f, width * .8f, 0xC9A57C, 3) + Patch(side, side, level < 5 ? Lawn : 0xD9D4E8, 2);
    }

    static Scenery Surround(Scenery land)
    {
        // A source of its own with a fixed seed gives the same trees and hills each time. Draws
        // are taken in order, so one more among the firs would also change the hills.
        var dice = new RandomSource(5);
        land.Lay(Patch(2 * (HalfWidth + Beyond), Beyond, Lawn, 0).At(0, 0, HalfDepth + Beyond / 2));
        land.Lay(Patch(Beyond, 2 * HalfDepth, Lawn, 0).At(HalfWidth + Beyond / 2, 0, 0).Mirrored());
        var hedge = Box(V(Pitch - Road, 1.8f, 2), Hedge, .5f).At(0, .7f, 0).Shaded();
        var tunnel = Dome(V(TunnelDepth, 6.5f, 8), Hedge.Lighter(.15f), 10).At(TunnelDepth, 0, 0)
            + Prism(2.4f, Palette.Stone, Arch(6)).Turned(0, 90, 0).At(1.4f, 0, 0)
            + Prism(2.5f, Palette.Navy, Arch(4.8f)).Turned(0, 90, 0).At(1.4f, 0, 0);
        // Along the north the hedge is stretched from 36 to about 47.8, a little over the pitch of
        // 46, so that neighbours overlap. Along the sides it keeps its length and leaves a gap of
        // 10 at each street, which the tunnels below fill.
        for (var i = 0; i < Columns; i++) land.Lay(
            hedge.Scaled(Pitch / Block + .05f, 1, 1).At((i - (Columns - 1) / 2f) * Pitch, 0, HalfDepth + 1));
        for (var i = 0; i < Rows; i++) land.Lay(hedge.Turned(0, 90, 0).At(HalfWidth + 1, 0, (i - (Rows - 1) / 2f) * Pitch).Mirrored());
        for (var i = 0; i <= Rows; i++) land.Lay(tunnel.At(HalfWidth, 0, (i - Rows / 2f) * Pitch).Mirrored());
        var fir = Lathe(Palette.Bark, 4, (.6f, 0), (.5f, 2)) + Lathe(Nature.Needle, 6, (3.2f, 1.6f), (0, 7.5f)).Shaded()
            + Lathe(Nature.Needle, 6, (2.4f, 5), (0, 10)).Shaded(.1f, .25f);
        for (var i = 0; i < 24; i++)
        {
            var (along, away) = (i / 11.5f - 1, dice.Range(16f, 55));
            land.Lay(fir.Scaled(dice.Range(.8f, 1.3f)).At(along * (HalfWidth + 30), 0, HalfDepth + away));
            land.Lay(fir.Scaled(dice.Range(.8f, 1.3f)).At((i % 2 * 2 - 1) * (HalfWidth + away), 0, along * HalfDepth * .9f));
        }
        // Bearing 0 is north, so sixteen hills stand round the north, east and west, and the south
        // is left open to the sea.
        for (var bearing = -105; bearing <= 105; bearing += 14)
        {
            var place = V(Maths.Sin(bearing) * (HalfWidth + 105), 0, Maths.Cos(bearing) * (HalfDepth + 115) + 15);
            land.Lay(Dome(V(44, dice.Range(18f, 38), 44), Color.Lerp(Lawn, Hedge, dice.Value), 11).Shaded().At(place));
        }
        return land;
    }

    /// <summary>
    /// Nine points over a half circle, from left to right and flattened to .85: a radius of 6 runs
    /// from (-6, 0) through (0, 5.1) to (6, 0).
    /// </summary>
    static (float, float)[] Arch(float radius) =>
        [.. Enumerable.Range(0, 9).Select(i => (-Maths.Cos(i * 22.5f) * radius, Maths.Sin(i * 22.5f) * radius * .85f))];
}
