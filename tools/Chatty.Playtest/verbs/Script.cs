/*
 * Turns lines of text into input for one player and writes one answer for each command. Follow
 * reads until the text ends; Do matches a line's words against patterns from top to bottom and
 * answers "ok", or the state as JSON. The same player is kept throughout, so each command begins
 * where the last one left the game. A command that cannot be done throws, which ends Follow with
 * the later lines unread.
 */
using System.Text.Json;

namespace Chatty.Playtest;

/// <summary>The verb "play": follows a script and answers each line. Its points count from the top left, as in a screenshot.</summary>
sealed class Script(Player player, Photographer photographer)
{
    const string Commands =
        "wait SECONDS; tap NAME; tap X Y; drag X1 Y1 X2 Y2 SECONDS; key NAME [SECONDS]; say FILE; listen FILE SECONDS; shot FILE; state";

    public void Follow(TextReader script, TextWriter answers)
    {
        player.Step();
        // Blank lines, and those whose first word starts with #, are passed over without an
        // answer.
        while (script.ReadLine() is { } line)
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [[not '#', ..], ..] words) answers.WriteLine(Do(words));
    }

    string Do(string[] words)
    {
        switch (words)
        {
            case ["state"]: return State();
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            // Has to stand before the tap by name, which would match too: "tap 120 80" is a point,
            // but "tap Next Page" is a name, because "Next" is not a number.
            case ["tap", var x, var y] when float.TryParse(x, out _): player.Tap(Point(x, y)); break;
            case ["tap", _, ..]: player.Tap(string.Join(' ', words[1..])); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]: player.Drag(Point(x1, y1), Point(x2, y2), Number(seconds)); break;
            case ["key", var key]: player.Type(KeyNamed(key)); break;
            case ["key", var key, var seconds]: player.Type(KeyNamed(key), Number(seconds)); break;
            case ["say", var file]: Say(WavFile.Read(file)); break;
            case ["listen", var file, var seconds]: WavFile.Write(file, player.Speaker.Record(() => player.Wait(Number(seconds)))); break;
            case ["shot", var file]: photographer.Shoot(player.App, file); break;
            default: throw new StuckException($"Cannot do \"{string.Join(' ', words)}\". A line is one of: {Commands}.");
        }
        return "ok";
    }

    void Say(Sound sound)
    {
        player.Microphone.Say(sound);
        // Lets the sound run its length, so that the next command comes after it.
        player.Wait(sound.Seconds);
    }

    string State() => JsonSerializer.Serialize(new
    {
        scene = player.Scene,
        coins = player.Coins,
        timeScale = Time.Scale,
        buttons = player.Buttons.Select(button => new
        {
            name = button.Name,
            x = MathF.Round(button.ScreenRect.X),
            y = MathF.Round(Screen.Height - button.ScreenRect.Top),
            width = MathF.Round(button.ScreenRect.Width),
            height = MathF.Round(button.ScreenRect.Height),
        }),
        texts = player.Texts,
    });

    /// <summary>
    /// Scripts count y downwards and the game counts it upwards: on a screen 720 high, 100 becomes
    /// 620.
    /// </summary>
    static Vector2 Point(string x, string y) => new(Number(x), Screen.Height - Number(y));

    /// <summary>
    /// TryParse also accepts NaN and infinity, which IsFinite keeps out of waits and positions.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, out var number) && float.IsFinite(number) ? number : throw new StuckException($"\"{text}\" is not a number.");

    static Key KeyNamed(string name) => Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new StuckException($"There is no key \"{name}\". Choose from: {string.Join(", ", Enum.GetNames<Key>())}.");
}
