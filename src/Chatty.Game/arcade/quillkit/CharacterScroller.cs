/*
 * Lays the characters out in a row and lets swipes slide it. Each character hangs on a stand: the
 * stand carries place and size, the character its own turning, so layout and tweens don't
 * overwrite each other. OnStart fills the list and OnFrame drives the rest: a drag moves all the
 * stands, and the release picks the nearest one and runs a snap to the middle. The character, coin
 * and sound services must exist by then, as their Instance throws otherwise.
 */
namespace Chatty.Arcade.Quillkit;

/// <summary>A carousel of the characters. A swipe slides it, and the one in the middle comes forward and turns.</summary>
public sealed class CharacterScroller : Behaviour
{
    const float PixelsPerUnit = 10;

    readonly List<Character> listCharacter = [];
    /// <summary>
    /// Changes only on release, so during a drag the panel and the buttons still refer to the
    /// character that was in the middle before.
    /// </summary>
    int current;
    Vector2 startPos;
    bool hasMoved;
    Pending? snapping;

    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1.5f;
    public float CharacterSpace { get; init; } = 3;
    public float MoveForwardAmount { get; init; } = 2;
    public float SwipeThresholdX { get; init; } = 5;
    public float SwipeThresholdY { get; init; } = 30;
    public float RotateSpeed { get; init; } = 30;
    public float SnapTime { get; init; } = .3f;
    public float ResetRotateSpeed { get; init; } = 180;
    public float ScrollSpeedFactor { get; init; } = .25f;
    public Vector3 OriginalRotation { get; init; }
    public Color LockColor { get; init; } = Color.Black;

    /// <summary>What each character stands on.</summary>
    public required Template Stand { get; init; }
    public required string GameScene { get; init; }
    public required PickerPanel Panel { get; init; }

    public Character CurrentCharacter => listCharacter[current];

    public void UnlockButton()
    {
        // Unlock also pays the price, and returns false when the purse is too small, in which case
        // nothing changes here.
        if (!CurrentCharacter.Unlock()) return;
        Paint(CurrentCharacter);
        CurrentCharacter.Node.Punch();
        Panel.Celebrate();
        SoundManager.Instance.PlaySound(SoundManager.Instance.Button);
    }

    public void SelectButton()
    {
        // Saved before the load, so that the next scene can read the choice. The panel shows this
        // button only for an unlocked character.
        CharacterManager.Instance.CurrentCharacterIndex = current;
        Scenes.Load(GameScene);
    }

    protected override void OnStart()
    {
        current = CharacterManager.Instance.CurrentCharacterIndex;
        foreach (var (i, template) in CharacterManager.Instance.Characters.Index())
        {
            var character = template().With(copy => copy.LocalEuler = OriginalRotation).Require<Character>();
            listCharacter.Add(character);
            Node.Add(Stand().Add(character.Node));
            // Needs the stand as parent, so it follows the Add. With a spacing of 3 and current =
            // 2, four characters land at -6, -3, 0 and 3.
            MoveAndScale(character, CharacterSpace * (i - current));
            Paint(character);
        }
        StartRotateCurrentCharacter();
    }

    protected override void OnFrame()
    {
        if (Input.PointerDown) (startPos, hasMoved) = (Input.Pointer, false);
        else if (Input.PointerHeld) Follow(Input.Pointer - startPos);
        else if (Input.PointerUp && hasMoved)
        {
            // The nearest one must be chosen first, because the snap distance is its offset
            // negated. A tap that never passed the threshold leaves hasMoved false and skips all
            // this.
            current = FindCharacterNearestToCenter();
            snapping = Run(SnapAndRotate(-OffsetOf(CurrentCharacter)));
        }
        Panel.Show(CurrentCharacter, CoinManager.Instance.Coins);
    }

    static Node StandOf(Character character) => character.Node.Parent!;

    static float OffsetOf(Character character) => StandOf(character).LocalPosition.X;

    void Follow(Vector2 swipe)
    {
        // The start point moves along with each applied step, so shorter movements add up until
        // they reach 5 pixels.
        if (Math.Abs(swipe.X) < SwipeThresholdX || Math.Abs(swipe.Y) > SwipeThresholdY) return;
        if (!hasMoved)
        {
            // A snap left running would go on moving the stands against the finger and start the
            // turning again at its end.
            snapping?.Cancel();
            StopRotateCurrentCharacter();
        }
        (startPos, hasMoved) = (Input.Pointer, true);
        // With the defaults, 40 pixels move the row by 40 / 10 * .25 = 1 unit.
        MoveAll(swipe.X / PixelsPerUnit * ScrollSpeedFactor);
    }

    /// <summary>
    /// On a tie the lower index wins; an empty list throws.
    /// </summary>
    int FindCharacterNearestToCenter() => listCharacter.Index().MinBy(entry => Math.Abs(OffsetOf(entry.Item))).Index;

    IEnumerable<Wait> SnapAndRotate(float amount)
    {
        SoundManager.Instance.PlaySound(SoundManager.Instance.Tick);
        for (var moved = 0f; moved != amount;)
        {
            // Speed is scaled to the distance, so a snap takes about SnapTime however far it goes:
            // -1.2 units run at 4 a second. The exact comparison above relies on the last step
            // landing on the amount itself; an amount of 0 skips the loop.
            var next = Maths.MoveTowards(moved, amount, Math.Abs(amount) / SnapTime * Time.Delta);
            MoveAll(next - moved);
            moved = next;
            yield return Wait.Frame;
        }
        StartRotateCurrentCharacter();
    }

    void MoveAll(float offset)
    {
        foreach (var character in listCharacter) MoveAndScale(character, offset);
    }

    void MoveAndScale(Character character, float offset)
    {
        var x = OffsetOf(character) + offset;
        // Is 1 in the middle and falls to 0 at half the spacing. With the defaults, x = .75 gives
        // .5, thus a scale of 1.25 and 1 unit forward.
        var nearness = Maths.Progress(CharacterSpace / 2, 0, Math.Abs(x));
        var stand = StandOf(character);
        (stand.LocalPosition, stand.LocalScale) = (V(x, 0, nearness * MoveForwardAmount), new(Maths.Lerp(MinScale, MaxScale, nearness)));
    }

    void StartRotateCurrentCharacter()
    {
        // Ends the tween that may still be turning it back, which would fight the loop. A full
        // turn takes 360 / 30 = 12 seconds.
        CurrentCharacter.Node.KillTweens();
        CurrentCharacter.Node.TurnBy(V(0, 360, 0), 360 / RotateSpeed).Eased(Ease.Linear).Looped();
    }

    void StopRotateCurrentCharacter()
    {
        var (node, original) = (CurrentCharacter.Node, Rotations.Euler(OriginalRotation));
        node.KillTweens();
        // Killing the tweens can cut off the punch of an unlock halfway, so the size is put back
        // by hand. The turn back is timed by its angle: 90 degrees take half a second.
        node.LocalScale = Vector3.One;
        node.TurnTo(original, node.Rotation.AngleTo(original) / ResetRotateSpeed).Eased(Ease.Linear);
    }

    void Paint(Character character)
    {
        foreach (var renderer in character.Node.AllInBranch<MeshRenderer>()) renderer.Tint = character.IsUnlocked ? Color.White : LockColor;
    }
}
