/*
 * Buys, tries on and saves clothes in the dressing room and checks the wallet, the settings and
 * what the figure wears. Tests are written as lists of button names for TapEach, and compare looks
 * as text from Look, which does not depend on the pose. A restart or a walk to another scene then
 * proves that a choice was saved and not only shown. The helpers in Shopping extend Player and
 * Figure, and tests of other rooms use them too.
 */
using Chatty.DressUp;
using Chatty.Playtest;

namespace Chatty.Tests.DressUp;

public class ShopTests
{
    [Theory]
    [InlineData("dog", "Outfit_Hero", 50)]
    [InlineData("fox", "Outfit_Wizard", 100)]
    [InlineData("donkey", "Outfit_Fairy", 80)]
    [InlineData("dancer", "Outfit_PopStar", 150)]
    [InlineData("parrot", "ParrotTwo Outfit_Wizard", 100)]
    [InlineData("crocodile", "Outfit_Type2", 80)]
    [InlineData("safari", "ChooseElephant SelectDress Outfit_Hero", 120)]
    [InlineData("clown", "Part_Hair Next Buy", 15)]
    [InlineData("clown", "ShowSelect Outfit_Jester", 120)]
    [InlineData("girl", "Slot_Dress Previous Buy", 70)]
    public void A_look_is_sold_only_to_a_wallet_that_covers_it_and_is_then_worn_at_home(string edition, string taps, int price)
    {
        // One coin short of the price, so the first attempt has to be refused and a single video
        // is enough for the second.
        using var game = TestGame.Open(edition, "DressScene", coins: price - 1, ads: true);
        var steps = taps.Split(' ');
        // All taps but the last only lead up to the offer. In "Part_Hair Next Buy" the first two
        // choose the hair and "Buy" is kept back to be tapped once without and once with enough
        // coins.
        game.TapEach(steps[..^1]);
        var (wearer, before) = (game.Wearer().Species, game.SavedSettings());

        game.TapEach(steps[^1]);
        Assert.True(game.Shows("Panel_NoCoin"));
        // The whole settings file is compared, so a refused purchase may not leave a trace under
        // any key.
        Assert.Equal(before, game.SavedSettings());

        game.Tap("WatchAds");
        game.SitThroughAd();
        game.TapEach("Panel_NoCoin/Close", steps[^1]);
        // The wallet held price - 1, gained the reward and paid the price, which leaves Reward - 1
        // whatever the price was. With a price of 50 that is 49 + Reward - 50.
        Assert.Equal(UIDress.Reward - 1, game.Coins);
        var bought = game.Wearer().Look();
        // A new figure of the same species serves as the undressed look, so this fails if the
        // coins were taken but nothing was put on.
        Assert.NotEqual(new Figure(game.Wearer().Species).Look(), bought);
        // The donkey's outfit is worn by the other donkey, so there the purchase also changes who
        // is on stage.
        Assert.Equal(edition == "donkey" ? Cast.Jenny : wearer, game.Wearer().Species);

        game.Tap("Back");
        game.WaitForScene("GameScene");
        // The restart builds the figure anew from the settings, so a look that was only held in
        // memory would be lost here.
        game.Restart("GameScene");
        Assert.Equal(bought, game.Wearer().Look());
        Assert.Equal(UIDress.Reward - 1, game.Coins);
    }

    [Fact]
    public void An_exact_wallet_buys_and_what_is_owned_costs_nothing_more()
    {
        using var game = TestGame.Open("mouse", "DressScene", coins: 50);

        game.TapEach("Outfit_Astronaut", "Outfit_Mouse", "Outfit_Astronaut");

        // The key of a purchase counts one higher than the outfit's index: outfit 2 is recorded
        // under HaveBuyMouseSkin3. With 0 coins left, the second tap on the astronaut can only
        // have been free.
        Assert.Equal((0, 1, 2), (game.Coins, Settings.GetInt("HaveBuyMouseSkin3"), Chatty.Editions.UIMouse.Outfit));
        Assert.False(game.Shows("Panel_NoCoin") || game.Shows("Outfit_Astronaut/Price") || Settings.Has("HaveBuyMouseSkin1"));
        Assert.True(game.Shows("Outfit_Astronaut/Chosen") && game.Shows("Outfit_Sailor/Price"));
    }

    /// <summary>
    /// The values are objects because some editions save a path and others a number. The type of
    /// the value decides below which setter is used.
    /// </summary>
    [Theory]
    [InlineData("dog", "DogPath", "Skin/Gone_9")]
    [InlineData("parrot", "ParrotSkinTwo", "Gone")]
    [InlineData("clown", "PlayerHair", "Hair/Hair_9")]
    [InlineData("dancer", "CurrentGirlIndex", 5)]
    [InlineData("crocodile", "Crocodile", -1)]
    [InlineData("crocodile", "CrocodileDressIndex", 0)]
    [InlineData("girl", "GirlTop", 7)]
    public void A_saved_choice_that_names_nothing_gives_the_first_look(string edition, string key, object value)
    {
        using var game = TestGame.Open(edition, "GameScene");
        // Taken before the bad value is written, while the game still shows its default.
        var first = game.Wearer().Look();
        if (value is int number) Settings.SetInt(key, number);
        else Settings.SetString(key, (string)value);

        game.Restart("GameScene");
        Assert.Equal(first, game.Wearer().Look());
        game.Tap("Dress");
        game.WaitForScene("DressScene");
        Assert.Equal(first, game.Wearer().Look());
    }

    [Theory]
    [InlineData("safari", "Outfit_Hero")]
    [InlineData("crocodile", "Outfit_Pirate")]
    public void A_new_type_comes_home_undressed_and_the_dress_bought_for_another_stays_owned(string edition, string dress)
    {
        // 140 coins pay for the type and the dress once. The wallet ends at 0 with the dress on
        // again, so putting it back on costs nothing.
        using var game = TestGame.Open(edition, "DressScene", coins: 140);
        game.TapEach("Outfit_Type2", "SelectDress", dress, "HideDress", "Outfit_Type0");
        var shown = game.Wearer().Look();
        // Equal to a bare figure of the current species, which means that the dress came off along
        // with the change of type.
        Assert.Equal(new Figure(game.Wearer().Species).Look(), shown);

        game.Tap("Back");
        game.WaitForScene("GameScene");
        Assert.Equal(shown, game.Wearer().Look());
        game.Tap("Dress");
        game.WaitForScene("DressScene");
        Assert.Equal(shown, game.Wearer().Look());
        game.TapEach("SelectDress", dress);
        Assert.Equal(0, game.Coins);
        Assert.NotEqual(shown, game.Wearer().Look());
    }

    [Fact]
    public void The_lions_mane_stays_off_whatever_type_he_is()
    {
        using var game = TestGame.Open("safari", "DressScene", coins: 30);

        game.TapEach("Hair1", "Outfit_Type1");

        // Both the shaved mane and the new type are paid from the 30 coins, and the hair choice
        // must survive the change of type.
        Assert.Equal((0, 1), (game.Coins, Settings.GetInt("Lion")));
        game.Restart("GameScene");
        Assert.False(game.Shows("Mane"));
    }

    [Fact]
    public void The_elephants_chosen_hair_wears_the_tick_also_when_the_room_opens_again()
    {
        using var game = TestGame.Open("safari", "DressScene", saved: saved => saved.SetInt("CurrentPlayer", 2));
        // Looks through all nine styles and returns each one that is ticked, so a tick left behind
        // on the old style fails the comparison as well.
        string[] Ticked() => [.. Enumerable.Range(0, 9).Select(style => $"Hair{style}").Where(hair => game.Shows(hair + "/Chosen"))];
        Assert.Equal(["Hair8"], Ticked());

        game.Tap("Hair3");
        Assert.Equal(["Hair3"], Ticked());
        game.Restart("DressScene");
        Assert.Equal(["Hair3"], Ticked());
    }

    [Fact]
    public void The_clown_ends_up_in_what_was_saved_last_whatever_was_tried_on_since()
    {
        using var game = TestGame.Open("clown", "DressScene", coins: 50);
        game.TapEach("ShowSelect", "Outfit_Rainbow");
        var rainbow = game.Wearer().Look();

        game.TapEach("HideSelect", "Part_Hair");
        Assert.True(game.Shows("Wear/Chosen"));
        // Next only tries a part on. Nothing is worn for good until Wear or Buy, so Close has to
        // bring the saved rainbow back.
        game.TapEach("Next", "Part_Tie", "Next");
        Assert.NotEqual(rainbow, game.Wearer().Look());
        game.TapEach("Close");
        Assert.Equal(rainbow, game.Wearer().Look());

        // Wear saves the single part, which makes the mix the latest choice. Opening and closing
        // the costume list must then not bring the rainbow back.
        game.TapEach("Part_Feet", "Previous", "Wear");
        var mixed = game.Wearer().Look();
        game.TapEach("ShowSelect", "HideSelect");
        Assert.NotEqual(rainbow, mixed);
        Assert.Equal(mixed, game.Wearer().Look());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_short_wallet_is_offered_a_video_only_where_there_are_ads(bool ads)
    {
        using var game = TestGame.Open("crocodile", "DressScene", coins: 50, ads: ads);

        game.Tap("Outfit_Type2");

        Assert.True(game.Shows("Panel_NoCoin"));
        Assert.Equal((ads, ads), (game.CanTap("WatchAds"), game.Shows("AddCoin")));
    }

    /// <summary>
    /// -1 stands for an empty slot. Wearing dress 0 empties top and skirt, and a second Wear takes
    /// it off and restores both to 0. Buying top 1 over a dress gives 1 and skirt 0, while browsing
    /// without Wear or Buy changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Slot_Dress Wear", -1, -1, 0)]
    [InlineData("Slot_Dress Next Buy", -1, -1, 1)]
    [InlineData("Slot_Dress Wear Wear", 0, 0, -1)]
    [InlineData("Slot_Dress Wear Slot_Top Next Buy", 1, 0, -1)]
    [InlineData("Slot_Dress Next Slot_Skirt Previous", 0, 0, -1)]
    public void A_dress_takes_the_place_of_top_and_skirt(string taps, int top, int skirt, int dress)
    {
        using var game = TestGame.Open("girl", "DressScene");

        game.TapEach(taps.Split(' '));

        Assert.Equal((top, skirt, dress), (Settings.GetInt("GirlTop"), Settings.GetInt("GirlSkirt"), Settings.GetInt("GirlDress")));
    }

    [Fact]
    public void A_finger_on_the_character_turns_it_and_one_on_the_shelf_does_not()
    {
        using var game = TestGame.Open("cat", "DressScene");
        var facing = game.Wearer().Forward;

        // Both drags run 90 to the right, so only the place where they start can explain the
        // different result.
        game.Drag(V(100, 20), V(190, 20));
        Assert.Equal(facing, game.Wearer().Forward);
        game.Drag(V(200, 450), V(290, 450));
        // Facing along the x axis, to within .01, is where a drag of this length leaves the
        // character.
        Assert.Equal(1, game.Wearer().Forward.X, .01f);
    }

    [Fact]
    public void The_festive_hat_takes_the_place_of_a_costumes()
    {
        using var game = TestGame.Open("dog", "GameScene", saved: settings => settings.SetString("DogPath", "Skin/Dog_2"));

        // The first tap puts the festive hat on and hides the costume's own. The second takes it
        // off, and the costume's hat must come back.
        game.TapEach("Hat");
        Assert.False(game.Shows(Costume.Hat));
        game.TapEach("Hat");
        Assert.True(game.Shows(Costume.Hat));
    }
}

/// <summary>
/// Shared shorthand for driving a game and reading what a figure wears.
/// </summary>
static class Shopping
{
    public static void TapEach(this Player game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            // Also waits after the last name, so that callers can check the result straight away.
            game.Wait(.6f);
        }
    }

    /// <summary>Of two parrots, the blue one.</summary>
    public static Figure Wearer(this Player game) => game.App.Scenes.LiveNodes.OfType<Figure>().Last();

    public static string SavedSettings(this Player game)
    {
        // Writes pending settings out first, since the text is read from the file and not from
        // memory.
        Settings.Flush();
        return game.App.Files.Read(SettingsStore.FileName, System.Text.Encoding.UTF8.GetString)!;
    }

    /// <summary>What a figure wears, whatever its pose: the paint of each material slot and the shape of each solid piece.</summary>
    public static string Look(this Figure figure)
    {
        // Textures are compared by a hash of their pixels at quarter scale, so two slots with the
        // same colour but different pictures still differ.
        var paints = figure.Skin.Materials.Select(material => $"{material.Color} {Hash(material.Texture as Picture)}");
        var pieces = figure.AllInBranch<MeshRenderer>()
            .Where(piece => piece.Node.Active && (piece.Node.HasTag("Costume") || piece.Node.Name is "Hair" or "Tie"))
            .Select(piece => $"{piece.Mesh.Bounds}");
        return string.Join("\n", paints.Concat(pieces));

        // A slot without a picture hashes an empty array, so all such slots give the same text
        // instead of failing.
        static string Hash(Picture? picture)
        {
            using var pixels = picture?.Rasterise(.25f);
            return Convert.ToHexString(System.Security.Cryptography.MD5.HashData(pixels?.Bytes ?? []));
        }
    }
}
