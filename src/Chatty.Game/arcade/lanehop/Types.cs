namespace Chatty.Arcade.Lanehop;

/// <summary>Forward is +x, and left is +z.</summary>
public enum Hop { Forward, Right, Backward, Left }

public enum Mishap { Bumped, Splashed, Bubbled }

/// <summary>A kind of lane.</summary>
/// <param name="LaneChance">Its weight in the random choice.</param>
/// <param name="ItemChance">How likely something is dropped on it, from 0 to 1.</param>
public sealed record Lane(Template LaneObject, int LaneChance = 1, float LaneWidth = 1, float ItemChance = 1);

public sealed record ObjectDrop(Template DroppedObject, int DropChance = 1);

/// <summary>An effect that lasts a while. Its icon shows meanwhile, and the icon's child "FillAmount" the time left.</summary>
public sealed class Powerup(Action<LHPGameController> start, Action<LHPGameController> end, Node icon, float durationMax = 10)
{
    float duration;

    /// <summary>Runs the effect to its end, or only renews the time of one that is running.</summary>
    public IEnumerable<Wait> Activate(LHPGameController game)
    {
        duration = durationMax;
        if (icon.Active) yield break;
        var fill = icon.Find<Image>("FillAmount");
        icon.Active = true;
        start(game);
        for (; duration > 0; duration -= Time.Delta)
        {
            fill.FillAmount = duration / durationMax;
            yield return Wait.Frame;
        }
        end(game);
        icon.Active = false;
    }

    public void Stop() => duration = 0;
}
