namespace Chatty.Arcade;

/// <summary>The pieces of screen that the arcade games have in common.</summary>
static class ArcadeHud
{
    static readonly Clip Tapping = new Clip(.9f) { Loops = true }.Arc(.1f, .5f, Pose.Scale("Hand", .8f) + Pose.Move("Hand", 0, 8))
        .Ramp(.3f, .9f, Pose.Scale("Ripple", 3) + Pose.Fade("Ripple", 0), Ease.OutQuad);

    public static Button PauseButton(Action pause) =>
        Skin.Button("Pause", Icons.Pause, Palette.Blue, pause, 64).Pin(Anchors.TopRight, -44, -44);

    /// <summary>The big green button that starts or resumes a run, over a line of text.</summary>
    public static Widget StartButton(Action start, TextByPlatform prompt, Behaviour? keys = null) => new("Starter",
        new Widget("Beat", Skin.Button("Play", Icons.Play, Palette.Grass, start, 116).Add(keys), Liveliness.Pulse()),
        Skin.Label("Prompt", "", 26).At(0, -84).Add(prompt));

    /// <summary>A line of a result panel: a picture and what it counts.</summary>
    public static Widget Line(Picture picture, Label text) =>
        new Widget("Line", new Image("Sign", picture).Sized(54, 54).Pin(Anchors.Left, 28), text.At(32, 0)).Sized(290, 54);

    public static Label Figure(string name) => Skin.Text(name, "", 34, 220);

    /// <summary>A result panel with confetti that bursts from behind it, so that the pieces never hide its title.</summary>
    public static Widget Celebrating(Widget panel, Widget confetti)
    {
        panel.Add(confetti);
        confetti.SendToBack();
        return panel;
    }

    public static Button Again(Action restart) => Skin.Button("Restart", Icons.Replay, Palette.Grass, restart, Skin.BigButtonSize);

    public static Button Leave(Action leave) => Skin.Button("Leave", Icons.Games, Palette.Orange, leave, Skin.BigButtonSize);

    public static Button Continue(Action watch) => Skin.Pill("Continue", Icons.Video, "Continue", Palette.Pink, watch, 250, 76);

    /// <summary>A picture in front of slowly turning rays.</summary>
    public static Widget Prize(Picture picture) => new Widget("Prize",
        new Image("Rays", Motes.Rays, Liveliness.Spin(14)) { Tint = Palette.Gold }.Sized(210, 210),
        new Image("Picture", picture, Liveliness.Rock(6, 1.6f)).Sized(150, 150)).Sized(150, 150);

    /// <summary>A hand that shows how to tap.</summary>
    public static Widget TapHint() =>
        new("TapHint", new Image("Ripple", Motes.Ring).Sized(36, 36).At(-6, 38), new Image("Hand", Stickers.Hand), new ClipPlayer(Tapping));
}
