namespace Chatty.Outings.Dancing.Stage;

/// <summary>Shapes a mouth from five vowels. A performance pushes the nodes below this one, named after the vowels, along z.</summary>
public sealed class LipSyncController(Face target) : Behaviour
{
    /// <summary>In the order in which they take their share of the mouth.</summary>
    public static readonly (string Name, float Open, float Stretch)[] Vowels =
        [("A", .95f, 0), ("I", .35f, .25f), ("U", .35f, -.55f), ("E", .6f, .15f), ("O", .8f, -.4f)];

    public static Node NodeFor(Face face) =>
        new Node("LipSync", new LipSyncController(face)).Add(Vowels.Select(vowel => new Node(vowel.Name)));

    protected override void OnLateFrame()
    {
        float left = 1, open = 0, stretch = 0;
        for (var i = 0; i < Vowels.Length; i++)
        {
            var share = left * Maths.SmoothStep(0, 1, Node.Children[i].LocalPosition.Z);
            (left, open, stretch) = (left - share, open + share * Vowels[i].Open, stretch + share * Vowels[i].Stretch);
        }

        (target.MouthOpen, target.MouthStretch) = (open, stretch);
    }
}
