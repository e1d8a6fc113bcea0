namespace Chatty.Character;

/// <summary>What an act is given to put its props and components into a home.</summary>
/// <param name="Set">A node on the idle spot whose space is the figure's own: x to its right, z towards the camera.</param>
public sealed record ActStage(Act Act, PlayerAniController Player, Node Set)
{
    public Figure Figure => Player.Figure;

    /// <summary>
    /// The time for the act's components: they end just before its motion does, and so are ready when it can be asked for again.
    /// </summary>
    public float Seconds => Act.Motion.Seconds - .1f;

    /// <summary>An empty clip as long as the act, for a prop.</summary>
    public Clip Timeline => new(Seconds);

    /// <summary>A hidden prop whose animator plays a clip on the trigger "Play". The clip finds the prop's parts by their names.</summary>
    public static Node Prop(Clip clip, params ReadOnlySpan<Element?> parts)
    {
        var machine = new StateMachine();
        machine.Add("ready", Clip.Still).To("play", 0, When.Trigger("Play"));
        machine.Add("play", clip);
        return new Node("Prop", new Animator(machine)).Add(parts).Hidden();
    }

    /// <summary>Shows a prop under a parent for the length of the act.</summary>
    public void Show(Node parent, Node prop, CameraMove? camera = null) =>
        Set.Add(new MoveItems2
        {
            playerControl = Player, CurrentAniType = Act.Number, MoveTime = Seconds, ChildItem = parent.Attach(prop), CameraMove = camera,
        });

    public void Show(Node parent, Clip clip, params ReadOnlySpan<Element?> parts) => Show(parent, Prop(clip, parts));

    /// <summary>Puts a model in a hand between two times. Its y axis carries on the line of the arm.</summary>
    public void Hold(Side side, Model model, float from, float to) =>
        Show(Figure[side.Hand], Timeline.Shown("Held", from, to),
            model.Node("Held").Turned(0, 0, -side.Sign * (180 - Figure.Species.Build.ArmSpread)));

    /// <summary>The same from some way into the act, which is when the prop's clip begins.</summary>
    public void ShowAfter(float delay, Node parent, Node prop) =>
        Set.Add(new MoveItems3
        {
            playerControl = Player, CurrentAniType = Act.Number, DelayStart = delay, MoveTime = Seconds - delay,
            ChildItem = parent.Attach(prop),
        });

    /// <summary>
    /// Shows a prop through some of the act's <see cref="Act.Parts"/>, of which "" is its first motion; or, with none named, through all.
    /// </summary>
    public void ShowDuring(Node parent, Node prop, params string[] parts) => Set.Add(new StateProp
    {
        playerControl = Player,
        Prop = parent.Attach(prop.Hidden()),
        States =
        [
            .. (parts.Length > 0 ? parts : ["", .. Act.Parts.Select(part => part.Name)]).Select(part => ActPart.StateName(Act, part)),
        ],
    });

    /// <summary>A point of the set for the character to go to.</summary>
    public Node Mark(float x, float y, float z) => Set.Attach(new Node("Mark").At(x, y, z));

    /// <summary>
    /// A place for the camera near a point of the figure's space. It looks the same way as ever, so the backdrop still fills its view.
    /// </summary>
    public Node CloseUp(Vector3 point, float distance) => Set.Attach(new Node("Viewpoint")).With(viewpoint =>
    {
        viewpoint.Rotation = Home.CameraTilt;
        viewpoint.Position = Set.ToWorld(point) - viewpoint.Forward * distance;
    });
}
