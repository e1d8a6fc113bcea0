/*
 * Models a squashed ball with a small knob on top in clay, turns it into a triangle skin and
 * compares the skin with the clay's own distance and normal.
 */
namespace Chatty.Tests.Art;

public class SkinTests
{
    [Fact]
    public void A_skin_is_closed_lies_on_its_clay_and_has_larger_facets_only_where_it_is_flat()
    {
        var clay = new Clay(Sculptor.UsualCell).Ball(default, V(1.4f, .9f, 1.2f), Palette.Grass).Ball(V(0, .9f, 0), .12f, Palette.Grass);
        var skin = clay.ToModel();
        var triangles = skin.Indices.Chunk(3).ToArray();

        // Each edge is met once each way, by the two facets that share it.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToArray();
        // An edge walked twice in the same direction would shrink the set, and one without its
        // reverse would border a hole.
        var each = edges.ToHashSet();
        Assert.Equal(edges.Length, each.Count);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), each));
        Assert.All(skin.Vertices, vertex => Assert.InRange(clay.Distance(vertex.Position), -.01f, .01f));
        Assert.All(triangles, t =>
        {
            Vector3 a = skin.Vertices[t[0]].Position, b = skin.Vertices[t[1]].Position, c = skin.Vertices[t[2]].Position;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), clay.Normal((a + b + c) / 3)) > 0, "A facet is turned over.");
        });

        // Measures the first side of the triangles whose first corner passes the filter. The ball
        // ends at y = .9 and the knob at .9 + .12 = 1.02, so the filter y > .95 picks out the
        // knob.
        float Longest(Func<Vector3, bool> where) => triangles.Where(t => where(skin.Vertices[t[0]].Position))
            .Max(t => Vector3.Distance(skin.Vertices[t[0]].Position, skin.Vertices[t[1]].Position));
        Assert.True(Longest(p => p.Y < -.6f) > 1.5f * clay.Cell, "The flat bottom keeps its small facets.");
        Assert.True(Longest(p => p.Y > .95f) < 1.5f * clay.Cell, "The knob on top is coarse.");
    }
}
