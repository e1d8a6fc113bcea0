/*
 * Covers the pumpkin's glow from the colour arithmetic to the picture on screen. The first tests
 * call the hue and parsing functions directly. The others open the palette, pick colours by
 * pointer and check the material, the saved text or a rendered photo.
 */
using Chatty.DressUp;
using Chatty.Playtest;
using SkiaSharp;

namespace Chatty.Tests.DressUp;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which keeps this rendering
/// apart from others that join the same collection.
/// </summary>
[Collection("OpenGL")]
public class GlowTests
{
    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(.25f, .5f, 0, 1)]
    [InlineData(.5f, 0, 1, 1)]
    [InlineData(.75f, .5f, 1, 0)]
    [InlineData(1, 1, 0, 0)]
    public void The_hues_run_from_red_through_cyan_to_red(float y, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), ColorPick.GetHue(y));

    /// <summary>
    /// A comma counts as a decimal mark and a fourth part is ignored, so "0,5_2_0_9" gives (.5, 2,
    /// 0). Too few parts, a word or NaN give null.
    /// </summary>
    [Theory]
    [InlineData("0.5_2_0", true)]
    [InlineData("0,5_2_0_9", true)]
    [InlineData("0.5_2", false)]
    [InlineData("0.5_green_0", false)]
    [InlineData("NaN_2_0", false)]
    public void A_saved_colour_is_read_with_points_or_commas_or_else_ignored(string text, bool read) =>
        Assert.Equal(read ? new Color(.5f, 2, 0) : (Color?)null, Glow.Parse(text));

    [Fact]
    public void The_glow_follows_the_pointer_and_is_back_after_a_restart()
    {
        using var game = TestGame.Open("pumpkin", "GameScene");
        game.TapEach("Palette");

        game.Press(game.PlaceOf("Saturation")!.Value);
        // The colour is saved while the pointer is still down, before any release.
        Assert.Equal("1_0.5_0.5", Settings.GetString("PumpkinPalette"));
        game.MoveTo(V(470, 700));
        Assert.Equal(new Color(2, 0, 0), game.Look<Glow>().Emission);
        game.Release();
        game.Tap("Hue");
        game.Type(Key.Escape);
        Assert.True(game.CanTap("Palette"));

        game.Restart("GameScene");
        // (0, 1, 1) is the cyan that GetHue gives at .5. The strength of 2 reached on the shades
        // just before is not carried over to the new hue.
        Assert.Equal(new Color(0, 1, 1), game.Wearer().Skin.Materials[Cast.GlowSlot].Emission);
    }

    [Fact]
    public void The_chosen_glow_tints_his_rind_and_he_stands_whole_above_the_palette()
    {
        using var game = TestGame.Open("pumpkin", "GameScene");
        using var photographer = new Photographer();
        var pumpkin = game.WaitUntilIdle().Figure;
        SKColor Rind()
        {
            using var photo = photographer.Renderer.Photograph(game.App);
            // Takes a point 35 % of the way from ear to eye, projects it and scales it by the
            // density to get photo pixels. The height is flipped below because the photo counts
            // its rows from the top.
            var pixel = Camera.Main!.ToScreen(Vector3.Lerp(pumpkin.Where(Spot.Ear), pumpkin.Where(Spot.Eye), .35f)).XY() * Screen.Density;
            return photo.GetPixel((int)pixel.X, photo.Height - (int)pixel.Y);
        }
        // Photographed before the palette opens, as the reference for the change in colour.
        var plain = Rind();

        game.Tap("Palette");
        game.Wait(.5f);
        var panel = ((Widget)game.App.Scenes.FindNamed("PalettePanel")!).ScreenRect;
        // Screen heights grow upwards here, so no visible point of the pumpkin may lie lower than
        // the top edge of the panel.
        Assert.DoesNotContain(game.SeenPoints(pumpkin.Name), point => point.Y < panel.Top);
        var (hue, shades) = (Rect("Hue"), Rect("Saturation"));
        // The middle of the bar is cyan, and a sixth of the hue circle away from it lies pure
        // green.
        game.Tap(V(hue.Center.X, hue.Center.Y - hue.Height / 6));
        game.Tap(V(shades.Right - 1, shades.Top - 1));
        var green = Rind();

        // A sixth of full brightness, which is seen across the room.
        Assert.True(green.Green - plain.Green > 40, $"{plain} {green}");

        Rect Rect(string name) => game.Buttons.Single(button => button.Name == name).ScreenRect;
    }
}
