using static Chatty.Character.PlayerAniController.PlayerType;

namespace Chatty.Character;

// The characters, and the ways in which their rules differ.
public sealed partial class PlayerAniController
{
    public enum PlayerType
    {
        Cat, Panda, Clown, Mouse, Parrot, Dinosaur, Dog, Dancer, Lion, Elephant, Giraffe,
        Rabbit, Pig, Fox, Bear, Girl, Penguin, Donkey, Crocodile, Gorilla, Pumpkin, Frog,
    }

    /// <summary>A touch restarts a reaction that is playing.</summary>
    bool TouchAlwaysTriggers => CurrentPlayerType is not (Panda or Clown or Mouse or Parrot or Dancer or Pig or Girl or Gorilla);

    bool GetsDizzy => CurrentPlayerType is Dinosaur or Dog or Lion or Elephant or Giraffe or Rabbit;

    /// <summary>Its acts move it about, and rely on being put back at the idle spot when the next one starts.</summary>
    bool SnapsBackForActs => CurrentPlayerType is Cat or Panda or Dinosaur or Fox or Bear or Gorilla;

    /// <summary>Acts 20 and 21 are only announced, and one act may cut into another.</summary>
    bool HasSpecialActs => CurrentPlayerType is not (Panda or Parrot or Dancer or Pig or Girl);

    bool IsDancingOrFighting => CurrentPlayerType == Panda && playerAni.Current.Tag is "Music1" or "Music2" or "Fight";

    bool PlaysHandGames => CurrentPlayerType == Girl;
}
