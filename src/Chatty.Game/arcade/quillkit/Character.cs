namespace Chatty.Arcade.Quillkit;

/// <summary>One to play as. Unless it is free, it is bought with gold from the purse.</summary>
public sealed class Character(string characterName, int price) : Behaviour
{
    /// <summary>Also the key under which it is saved as unlocked.</summary>
    public string CharacterName { get; } = characterName.ToUpperInvariant();
    public int Price => price;
    public bool IsFree => price == 0;
    public bool IsUnlocked => IsFree || Settings.GetInt(CharacterName) == 1;

    public bool Unlock()
    {
        if (IsUnlocked) return true;
        if (CoinManager.Instance.Coins < price) return false;
        Settings.SetInt(CharacterName, 1);
        Settings.Save();
        CoinManager.Instance.RemoveCoins(price);
        return true;
    }
}

/// <summary>The templates of all the characters, and the saved choice among them.</summary>
public sealed class CharacterManager(Template[] characters) : Service<CharacterManager>
{
    public const string CURRENT_CHARACTER_KEY = "QUILLKIT_CURRENT_CHARACTER";

    public IReadOnlyList<Template> Characters => characters;

    public int CurrentCharacterIndex
    {
        get => Math.Clamp(Settings.GetInt(CURRENT_CHARACTER_KEY), 0, characters.Length - 1);
        set
        {
            Settings.SetInt(CURRENT_CHARACTER_KEY, value);
            Settings.Save();
        }
    }
}
