/*
 * Gives the road its own types of the shared arcade behaviours; only the removal distance and the
 * touch block add anything to them.
 */
namespace Chatty.Arcade.Zigzag;

// The zigzag road's members of the arcade's common families.

public sealed class KVTLoadLevel : LevelLoader;

public sealed class KVTTextByPlatform : TextByPlatform;

public sealed class KVTRemoveAfterTime : RemoveAfterTime;

public sealed class KVTRemoveAfterDistance() : RemoveAfterDistance(10);

public sealed class KVTToggleSound : SoundSwitch;

public sealed class KVTPlaySound : SoundList;

public sealed class KVTRandomizeTransform : RandomizeTransform;

public sealed class KVTBlock(params TouchFunction<KVTPlayer>[] touchFunctions) : TouchBlock<KVTPlayer>(touchFunctions)
{
    /// <summary>
    /// Lifts the effect half a unit above the block's own position.
    /// </summary>
    protected override Vector3 EffectOffset => V(0, .5f, 0);
}
