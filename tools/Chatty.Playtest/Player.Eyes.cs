using Chatty.Art;

namespace Chatty.Playtest;

// What a player can see.
public partial class Player
{
    /// <summary>The widgets that a tap can reach now, and that would do something.</summary>
    public IEnumerable<Widget> Buttons =>
        App.Scenes.LiveNodes.OfType<Widget>().Where(widget => widget.IsInteractive && IsReachable(widget));

    /// <summary>
    /// Where the guide's hands that show now point, on the screen or in the world: the tip of each one's finger, which is near the top of
    /// the picture.
    /// </summary>
    public IEnumerable<Vector2> GuideHands
    {
        get
        {
            var shown = App.Scenes.LiveNodes.Where(IsVisible);
            var onScreen = shown.OfType<Image>().Where(image => image.Picture == Stickers.Hand)
                .Select(image => image.ScreenRect).Select(rect => new Vector2(rect.X + rect.Width * .41f, rect.Top - rect.Height * .05f));
            if (Camera.Main is not { } camera) return onScreen;
            var inWorld = shown.SelectMany(node => node.Behaviours.OfType<SpriteRenderer>())
                .Where(sprite => sprite is { Enabled: true, Sprite: var picture } && picture == Stickers.Hand)
                .Select(sprite => camera.ToScreen(sprite.Node.Position + camera.Node.Up * sprite.Height * .45f))
                .Where(point => point.Z > 0).Select(point => point.XY());
            return onScreen.Concat(inWorld);
        }
    }

    public IEnumerable<string> Texts =>
        App.Scenes.LiveNodes.OfType<Label>().Where(label => label.Text != "" && IsVisible(label)).Select(label => label.Text);

    public bool Shows(string name) => Named(name).Any(IsVisible);

    public bool CanTap(string name) => PlaceOf(name) is not null;

    /// <summary>The text of the visible label of that name or path.</summary>
    public string TextOf(string name) =>
        Named(name).OfType<Label>().FirstOrDefault(IsVisible)?.Text
            ?? throw new StuckException($"In \"{Scene}\", no label \"{name}\" shows.");

    /// <summary>
    /// Where on the screen the corners of the meshes of the visible node of that name, and of all within it, are as they are posed now:
    /// none when nothing of it is drawn in front of the camera.
    /// </summary>
    public IEnumerable<Vector2> SeenPoints(string name)
    {
        if (Camera.Main is not { } camera) yield break;
        foreach (var mesh in Named(name).SelectMany(node => node.Branch()).Where(node => node.IsLive && IsVisible(node))
            .SelectMany(node => node.Behaviours.OfType<MeshRenderer>()).Where(mesh => mesh.IsRunning && mesh.Tint.A > 0).ToArray())
        {
            var world = mesh.Node.World;
            foreach (var vertex in mesh.Posed().Vertices)
                if (camera.ToScreen(Vector3.Transform(vertex.Position, world)) is { Z: > 0 } seen) yield return seen.XY();
        }
    }

    /// <summary>The first running behaviour of a type, for a script to look at.</summary>
    public T Look<T>() where T : class =>
        App.Scenes.Find<T>() ?? throw new StuckException($"In \"{Scene}\", there is no {typeof(T).Name}.");

    /// <summary>Where to tap for the node of that name or path; null when it is hidden, covered or off the screen.</summary>
    public Vector2? PlaceOf(string name) =>
        Named(name).Where(IsReachable).OrderBy(node => node.Get<Collider>() is null)
            .Select(node => (Vector2?)MiddleOf(node)).FirstOrDefault();

    IEnumerable<Node> Named(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return App.Scenes.LiveNodes.Where(node => node.Name == name && Matches(node, path.Split('/')));

        static bool Matches(Node? node, ReadOnlySpan<string> names) =>
            names.IsEmpty || node is not null && Matches(node.Parent, node.Name == names[^1] ? names[..^1] : names);
    }

    bool IsReachable(Node node)
    {
        if (!IsVisible(node) || !App.Screen.SafeArea.Contains(MiddleOf(node))) return false;
        var hit = App.Ui.Hit(MiddleOf(node));
        return node switch
        {
            Widget { BlocksPointer: true } => hit == node,
            Widget => hit is null || node.IsWithin(hit) || hit.IsWithin(node),
            _ => hit is null && Camera.Main is not null,
        };
    }

    static bool IsVisible(Node node) =>
        node is not Widget { Opacity: <= 0 } && node.LocalScale.X != 0 && (node.Parent is null || IsVisible(node.Parent));

    static Vector2 MiddleOf(Node node) => node is Widget || Camera.Main is not { } camera
        ? node.Position.XY()
        : camera.ToScreen(node.Get<Collider>()?.Bounds.Center ?? node.Position).XY();
}
