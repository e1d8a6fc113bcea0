/*
 * Creates the picker's widgets and keeps them in step with the middle character. Build runs first,
 * since the button fields are null until then, and wires the buttons to the scroller. The scroller
 * then calls Show in each frame, so the panel needs no events for purchases or swipes, and calls
 * Celebrate after an unlock. Refuse answers a press on the lock.
 */
namespace Chatty.Arcade.Quillkit;

/// <summary>The picker's texts, and the one of its three buttons that fits the character in the middle.</summary>
public sealed class PickerPanel
{
    const float ButtonSize = 108;

    /// <summary>
    /// 7.5 swings a second for .4 seconds make three whole ones, so the lock ends where it began.
    /// </summary>
    static readonly Clip HeadShake = new Clip(.4f).Sway(Pose.Move("Face", 8, 0), 7.5f);
    /// <summary>
    /// One whole swing per loop, so the repeat has no jump.
    /// </summary>
    static readonly Clip Swiping = new Clip(2.4f) { Loops = true }.Sway(Pose.Move("", 70, 0) + Pose.Turn("", 0, 0, -14), 1 / 2.4f);

    readonly Label totalGold = Skin.Label("Gold", "", 28), characterPrice = Skin.Label("Price", "", 30);
    readonly Label characterName = Skin.Label("Name", "", 56);
    readonly ParticleWidget confetti = new("Confetti", Sprays.Confetti.Enlarged(100)) { PlayOnEnable = false };
    Widget selectButton = null!, unlockButton = null!, lockButton = null!, priceTag = null!;

    public Canvas Build(CharacterScroller scroller, Action back)
    {
        selectButton = Skin.Button("Select", Icons.Play, Palette.Grass, scroller.SelectButton, ButtonSize).Add(new PopIn());
        unlockButton = Skin.Button("Unlock", Stickers.Coin, Palette.Pink, scroller.UnlockButton, ButtonSize).Add(Liveliness.Pulse());
        lockButton = Skin.Button("Locked", Icons.Lock, Palette.Stone, Refuse, ButtonSize).Add(new ClipPlayer());
        priceTag = Skin.Counter("PriceTag", Stickers.Coin, characterPrice, 124).At(0, -76);
        return ShellScenes.Screenful("Hud", UiLayer.Widget,
            characterName.At(0, 225),
            new Image("Hand", Stickers.Hand, new ClipPlayer(Swiping)).At(0, -165),
            new Widget("Choice", selectButton, unlockButton.Hidden(), lockButton.Hidden(), priceTag.Hidden()).Pin(Anchors.Bottom, 0, 120),
            Skin.Counter("Purse", Stickers.Coin, totalGold).Pin(Anchors.TopRight, -84, -44),
            Skin.BackButton(back), new BackKey(back), confetti);
    }

    public void Show(Character character, int purse)
    {
        // Having exactly the price is enough, as in Character.Unlock: a price of 100 shows the
        // lock at 99 coins and the unlock button at 100.
        var (locked, affordable) = (!character.IsUnlocked, purse >= character.Price);
        totalGold.Show(purse);
        characterPrice.Show(character.Price);
        characterName.Text = character.CharacterName;
        (selectButton.Active, priceTag.Active) = (!locked, locked);
        (unlockButton.Active, lockButton.Active) = (locked && affordable, locked && !affordable);
    }

    public void Celebrate() => confetti.Play();

    void Refuse()
    {
        // Relies on the ClipPlayer that Build adds to this button.
        lockButton.Require<ClipPlayer>().Play(HeadShake);
        priceTag.Punch();
    }
}
