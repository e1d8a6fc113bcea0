namespace Chatty.Engine;

/// <summary>Changes the animated pose in the IK pass of the poser on its node or above, for as long as it is enabled.</summary>
public abstract class PoseCorrection : Behaviour
{
    private protected Poser Poser =>
        field ??= Node.GetInParents<Poser>() ?? throw new InvalidOperationException($"Nothing animates {Node}.");

    protected override void OnEnable() => Poser.IkPass += Correct;

    protected override void OnDisable() => Poser.IkPass -= Correct;

    private protected abstract void Correct();
}
