namespace Chatty.Engine;

public enum Looping { Restart, BackAndForth }

/// <summary>A change over time that belongs to a node and ends with it. It eases out unless told otherwise.</summary>
public sealed class Tween
{
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    Looping looping;
    int loops = 1;
    double elapsed;
    bool realTime;

    /// <param name="begin">Called at the first step: it reads the starting values and returns what applies a fraction from 0 to 1.</param>
    public Tween(Node node, float seconds, Func<Action<float>> begin)
    {
        (Node, Seconds, this.begin) = (node, seconds, begin);
        App.Current.Tweens.Add(this);
    }

    public Node Node { get; }
    public float Seconds { get; }
    public bool IsOver { get; private set; }

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays that many times, or for ever when the count is negative.</summary>
    public Tween Looped(int count = -1, Looping looping = Looping.Restart)
    {
        (loops, this.looping) = (count, looping);
        return this;
    }

    /// <summary>Goes on at time scale 0.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsOver = true;

    internal void Step(GameClock time)
    {
        if (!Node.Exists) Kill();
        if (IsOver || Node.Scene is { IsHeld: true }) return;
        elapsed += realTime ? GameClock.FrameSeconds : time.Delta;
        if (elapsed < 0) return;

        var turns = (elapsed + GameClock.Slack) / Math.Max(Seconds, 1e-6);
        var done = loops >= 0 && turns >= loops;
        var turn = done ? loops - 1 : (long)turns;
        var t = done ? 1 : (float)(turns - turn);
        (apply ??= begin())(ease.Apply(looping == Looping.BackAndForth && turn % 2 == 1 ? 1 - t : t));
        if (!done || IsOver) return;
        Kill();
        completed?.Invoke();
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Node node)
    {
        foreach (var tween in tweens)
            if (tween.Node == node) tween.Kill();
    }

    public void Step(GameClock time, Journal log)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Step(time);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                log.Exception(exception);
            }
        }
        tweens.RemoveAll(tween => tween.IsOver);
    }
}
