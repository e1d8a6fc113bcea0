/*
 * Binds the arcade's shared behaviours to this game, mostly as empty sealed subclasses; the rest
 * fix an argument, pass on touch functions or connect the shop to the coin wallet.
 */
namespace Chatty.Arcade.Lanehop;

// Road crossing's members of the arcade's common families.

public sealed class LHPLoadLevel : LevelLoader
{
    /// <summary>
    /// Finds the controller in the scene, so callers need no reference to it; when there is none,
    /// the call does nothing.
    /// </summary>
    public static void ShowOver() => Scenes.Find<LHPGameController>()?.GameOverSet();
}

public sealed class LHPTextByPlatform : TextByPlatform;

public sealed class LHPRemoveAfter : RemoveAfterTime;

public sealed class LHPRemoveAfterDistance() : RemoveAfterDistance(20);

public sealed class LHPSelectButton : SelectButton;

public sealed class LHPToggleSound : SoundSwitch;

public sealed class LHPPlaySound : SoundList;

public sealed class LHPRandomizeTransform : RandomizeTransform;

public sealed class LHPRandomizeColor : RandomizeColor;

public sealed class LHPBlock(params TouchFunction<LHPPlayer>[] touchFunctions) : TouchBlock<LHPPlayer>(touchFunctions);

/// <summary>Sells hoppers for the coins of the wallet.</summary>
public sealed class LHPShop(ShopItem[] shopItems) : Shop(shopItems, SelectionKey)
{
    public const string SelectionKey = "RoadCrossPlayer";

    protected override int Balance => PlayerPrefsKey.GetGameCoins();
    protected override Picture Money => Stickers.Coin;

    /// <summary>
    /// Spending is adding a negative amount: a cost of 30 adds -30.
    /// </summary>
    protected override void Spend(int cost) => PlayerPrefsKey.AddGameCoins(-cost);
}
