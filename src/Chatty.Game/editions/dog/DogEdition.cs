/*
 * Sets up the dog's game: the edition, one role with all its acts, and the home scene. Acts and
 * role are built on first use and then kept, so warming, the role and the buttons work with the
 * same act objects. BuildHome casts the role early, because the festive hat needs the figure that
 * the cast returns.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.DressUp.Feeding;
using Chatty.Outings.ThemePark;

namespace Chatty.Editions;

public static class DogEdition
{
    /// <summary>
    /// Must stay above Edition, whose initializer calls Dog.Portrait(): static fields are set in
    /// the order they are written.
    /// </summary>
    static readonly Species Dog = Cast.Dog;

    public static readonly Edition Edition = new("dog", Palette.Orange, Dog.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = Warm },
        ListRooms.For(Palette.Blue, Dog), EatScene.For(Dog))
    {
        Characters = () => [(Dog, Backdrops.Garden)],
        Outings = [ParkScene.Entry, SnowScene.Entry],
    };

    static Act[] ButtonActs => field ??=
    [
        SharedActs.Treat(1, Palette.Cherry, Dog, Props.Bone),
        SharedActs.Balloon(2, Palette.Sky, Dog, rubber: 0xFF4F6E),
        SharedActs.HeadBall(3, Palette.Grass, Dog, Props.BeachBall),
        ChiliAct.For(4, Palette.Gold, Dog),
        SharedActs.Butterfly(5, Palette.Pink.Lighter(.3f), Dog),
        BathAct.For(8, Palette.Teal, Dog),
    ];

    static Act Disco => field ??= SharedActs.Disco(6, Palette.Grape, Dog);

    static Role Role => field ??= new(PlayerAniController.PlayerType.Dog, Dog) { Acts = [.. ButtonActs, Disco, SharedActs.HatJig(7, Dog)] };

    /// <summary>The child may have chosen any of the places.</summary>
    static void Warm() => Parallel.Invoke(() => Role.Warm(ButtonActs), Backdrops.Garden.Warm, Backdrops.Beach.Warm, Backdrops.Snow.Warm);

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        var dog = home.Cast(Role);
        var backdrops = home.Offer(Backdrops.Garden, Backdrops.Beach, Backdrops.Snow);
        ParkScene.AddButton(home.Hud, backdrops, ParkScene.Name, ParkScene.Name, SnowScene.Name);
        home.OfferRain();
        EatScene.AddButton(home.Hud);
        // The 8 in this name is BathAct's number in ButtonActs, not its place in the row, so
        // change the two together.
        home.Hud.AddActs(ButtonActs).Find("ButtonAction8")!.Named("Bath");
        home.Hud.AddOtherAction(Disco.Sign, SharedActs.FestiveHat(dog.Figure));
    }
}
