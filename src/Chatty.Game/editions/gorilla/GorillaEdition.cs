/*
 * Puts the gorilla's edition together: its entry scene, its list of rooms, its outing and the role
 * that the character plays at home. Edition holds only callbacks to the home scene, so the role
 * and its acts are not built until the scene is warmed or opened. BuildHome then gives the same
 * role to the home and its acts to the HUD, and adds the buttons that lead to the other scenes.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.Outings.ThemePark;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The gorilla is a show-off, and too heavy for everything that it climbs.</summary>
public static class GorillaEdition
{
    /// <summary>
    /// Has to stay above Edition: static fields are initialised from top to bottom, and Edition
    /// reads this one at once for its portrait and rooms.
    /// </summary>
    static readonly Species Gorilla = Cast.Gorilla;

    public static readonly Edition Edition = new("gorilla", Palette.Teal, Gorilla.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, Rainforest.Backdrop) },
        ListRooms.For(Palette.Cherry, Gorilla))
    {
        Characters = () => [(Gorilla, Rainforest.Backdrop)],
        Outings = [ParkScene.Entry],
    };

    /// <summary>
    /// Built on first use and kept, so the acts on the HUD are the very ones the home's cast holds.
    /// Each act also passes its number on to its mover, so the numbers must differ.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Gorilla, Gorilla)
    {
        Acts =
        [
            LeapAct.For(1, Palette.Sky, Gorilla),
            BananaAct.For(2, Palette.Grape, Gorilla),
            SharedActs.HeadBall(3, Palette.Gold, Gorilla, Coconut),
            TreeAct.For(4, Palette.Orange, Gorilla),
            SwingAct.For(5, Palette.Pink.Lighter(.2f), Gorilla),
        ],
        Fidgets = [Scratching, Flexing, Motions.Fidgets[0]],
        Walk = Aping.Swagger(),
        Entrance = Aping.ChestBeating(Gorilla.Voice),
        Reactions = { [Touches.Belly] = Aping.ChestBeating(Gorilla.Voice) },
    };

    /// <summary>
    /// Three dark spots, turned to 60, 180 and 300 degrees, make the coconut's face.
    /// </summary>
    static Model Coconut => Shapes.Ball(.36f, Palette.Bark, 12).Shaded()
        + Model.Of(3, i => Shapes.Ball(V(.06f, .06f, .03f), Palette.Ink, 6).At(0, .11f, -.33f).Turned(0, 0, 60 + i * 120));

    static Clip Scratching => new Clip(3)
        .Key(.4f, Hand(Right, Spot.Crown) + Hand(Left, Spot.Belly) + Head(tilt: -8) + Faces.Look(.5f, .8f) + Faces.Pucker).Hold(2.5f)
        .Key(3, Pose.Rest)
        .Sway(Head(tilt: 3) + Chest(turn: 3), 5, .4f, 2.5f);

    /// <summary>
    /// The flexed pose is repeated in each key up to 2.5, so only the gaze and the face change
    /// while the bounce runs from .4 to 2.4.
    /// </summary>
    static Clip Flexing => new Clip(3.2f)
        .Key(.4f, Aping.Muscles + LookAt(1, 0) + Faces.Grin, Ease.OutBack).Hold(1.2f)
        .Key(1.6f, Aping.Muscles + LookAt(-1, 0) + Faces.Pucker)
        .Hold(2.2f).Key(2.5f, Aping.Muscles + Faces.Happy + Faces.Wink).Key(3.2f, Pose.Rest)
        .Bounce(Arms(flex: 16) + Crouch(.2f), 2.5f, .4f, 2.4f);

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        scene.Add(new ShakeCamera { shakeLevel = 22, setShakeTime = .4f });
        home.Cast(Role);
        home.Offer(Rainforest.Backdrop);
        home.Hud.AddActs(Role.Acts);
        DestroyCity.CityScene.AddButton(home.Hud);
        ParkScene.AddButton(home.Hud);
    }
}
