/*
 * Turns one of several letter pictures, picked by chance, into the nodes of the wall. Wall walks
 * the picture cell by cell, NewBlock makes the block for a letter, and a capital also gets a prize
 * from PowerUps. A prize is only a template here; its node is built when DropPowerUpOnHit spawns
 * it.
 */
using static Chatty.Arcade.Breakout.Reef;

namespace Chatty.Arcade.Breakout;

/// <summary>
/// The pictures that the wall is built as. A letter is a block's colour, and a capital one hides a coin and a power-up. "@" is an eye,
/// and the brackets and the dash make a smile.
/// </summary>
static class Mosaics
{
    /// <summary>
    /// Pitch is both the side of a block and the step between blocks, so neighbours touch.
    /// </summary>
    const float Pitch = 3.8f, TopRow = 24.5f, DropSpeed = 11;

    /// <summary>
    /// Each row needs the same odd length, here 11, as every row is centred by its own length.
    /// </summary>
    static readonly string[][] Pictures =
    [
        [
            "...rrr.....",
            "..oooyo...r",
            ".ooYoyoo.rr",
            "o@oyoYoooRr",
            "oooyoyoOorr",
            ".pOyoyoo.rr",
            "..oyOyo...r",
            "....rR.....",
        ],
        [
            "...vvvvv...",
            "..vVvvvVv..",
            "..v@vvv@v..",
            "..pv(-)vp..",
            "p..vvVvv..p",
            "Vvvvv.vvvvV",
            "....V.V....",
            "..Pvv.vvP..",
        ],
        [
            "o.o.....o.o",
            "oOo.@.@.oOo",
            ".o..r.r..o.",
            ".rrrrRrrrr.",
            "..rp(-)pr..",
            ".rRrrrrrRr.",
            "o..rRrRr..o",
            "..o.....o..",
        ],
        [
            "..rrr.rrr..",
            ".rRrrrrrRr.",
            ".oo@oOo@oo.",
            ".ypyyyyypy.",
            "..gG(-)Gg..",
            "...vVvVv...",
            "....pPp....",
            ".....P.....",
        ],
    ];

    /// <summary>
    /// Functions rather than nodes, so that each drop gets a node and an effect of its own.
    /// </summary>
    static readonly Template[] PowerUps =
    [
        () => PowerUp(new ExtraBall(NewBall) { Sound = Sounds.Pop, DropSpeed = DropSpeed }, SeaPictures.MoreBalls),
        () => PowerUp(new ChangeSize { SizeIncrease = new(.18f), Sound = Sounds.Inflate, DropSpeed = DropSpeed }, SeaPictures.Wider),
        () => PowerUp(new ChangeSpeed { EffectLength = 4, Sound = Sounds.SlideDown, DropSpeed = DropSpeed }, SeaPictures.Snail),
    ];

    public static Node Wall()
    {
        var (wall, prizes) = (new Node("Blocks"), 0);
        foreach (var (row, line) in Dice.Pick(Pictures).Index())
            foreach (var (column, letter) in line.Index().Where(cell => cell.Item != '.'))
            {
                // In a row of 11 the middle column, 5, stands at x = 0 and column 0 at -5 * 3.8 =
                // -19. Row 7 lies at 24.5 - 26.6 = -2.1.
                var block = NewBlock(letter).At((column - line.Length / 2) * Pitch, 0, TopRow - row * Pitch);
                // The count runs on through the whole wall, so the prizes take turns: the fourth
                // capital gives an extra ball again, like the first.
                wall.Add(block.Add(char.IsUpper(letter) ? new DropPowerUpOnHit(PowerUps[prizes++ % PowerUps.Length]) : null));
            }
        return wall;
    }

    /// <summary>
    /// Capitals vanish where they are hit, and all others fall, the eyes and the smile too. The
    /// margin widens only the picture; the collider keeps to the pitch.
    /// </summary>
    static Node NewBlock(char letter)
    {
        var look = Sprite(SeaPictures.Block(letter), Pitch * SeaPictures.BlockMargin, Tier.Blocks);
        return new("Block", new Block(look) { FallDown = !char.IsUpper(letter), Burst = Bubbles }, Solid(Pitch, Pitch), Flat(look),
            new PlaySoundOnHit_Pitch(BreakoutSounds.Block));
    }

    /// <summary>
    /// As a trigger it does not deflect the balls it meets, and being kinematic it is not moved by
    /// forces.
    /// </summary>
    static Node PowerUp(PowerUpBase effect, Picture picture) => new(effect.GetType().Name, effect, new Body { IsKinematic = true },
        new SphereCollider(2.6f) { IsTrigger = true }, Flat(Sprite(picture, 6.2f, Tier.Balls, Liveliness.Rock(12, 1))));
}
