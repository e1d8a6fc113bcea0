/*
 * Leads the child through the limbs one by one, in a loop kept by GuideStep, from StartGuide until
 * EndGuide saves GuideDoneKey. ShowTip points at a limb; DragPlayer calls StartDrag when that very
 * limb is taken, and EndDrag once the panda gets up. OnLateFrame then notices the arrival at the
 * stand and calls React, whose animation cues ActionEnd for the next step. GuideStep indexes
 * Targets, GuideTips, DragClips, Reactions and DragPlayer.DragJoints alike, so all five must keep
 * the same order.
 */
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Character;

// The lesson: the child drags each limb in turn, and each time the panda runs back to its stand and shows off that limb.
public sealed partial class PandaControl
{
    public const string Waiting = "Drag", Running = "Run", LessonOver = "EnterIdle";

    /// <summary>The triggers of the reactions, by limb.</summary>
    public static readonly string[] Reactions = ["DragLeftHand", "DragRightHand", "DragLeftFeet", "DragRightFeet"];

    const int LeftFootStep = 2;
    const float LeftFootSoundDelay = .5f, BackWithin = .1f;

    public required NavAgent PlayerNav { get; init; }
    public required Node MainPanel { get; init; }
    public required Node TouchGuide { get; init; }
    public required Node TipBoder { get; init; }
    public required Label TipLabel { get; init; }

    /// <summary>These three have an entry for each step.</summary>
    public required Node[] Targets { get; init; }

    public required string[] GuideTips { get; init; }
    public required Sound[] DragClips { get; init; }

    public bool IsGuide { get; private set; }
    public int GuideStep { get; private set; }
    public bool MoveToStand { get; private set; }

    Vector3 Stand => playerControl.PlayerPos.Position;

    public void StartDrag()
    {
        PlayerAni.SetBool(Waiting, false);
        TouchGuide.Active = TipBoder.Active = false;
    }

    public void EndDrag()
    {
        // While MoveToStand is true DragPlayer skips its frames, so no limb can be taken until
        // React clears it.
        PlayerNav.Enabled = MoveToStand = true;
        PlayerNav.SetDestination(Stand);
        PlayerAni.SetBool(Running, true);
    }

    /// <summary>Cued at the end of each reaction.</summary>
    public void ActionEnd()
    {
        // With four tips the steps are 0 to 3. The fourth cue raises GuideStep to 4, and EndGuide
        // clears IsGuide in the same call, so OnLateFrame does not go on to read Targets[4].
        if (++GuideStep < GuideTips.Length) ShowTip();
        else EndGuide();
    }

    protected override void OnLateFrame()
    {
        if (MoveToStand && (Stand - playerControl.Node.Position).Flat().Length() <= BackWithin) React();
        else if (IsGuide) TouchGuide.Position = Camera.Main!.ToScreen(Targets[GuideStep].Position) with { Z = 0 };
    }

    void StartGuide()
    {
        playerControl.StartOtherAction(OtherActionNumber);
        (MainPanel.Active, playerControl.isMove, IsGuide) = (false, true, true);
        PlayerAni.SetBool(Waiting, true);
        playerControl.repeatSet.currentState = AnimalsStates.Pause;
        playerControl.AudioSet.Stop();
        ResetStand();
        ShowTip();
    }

    void ShowTip()
    {
        TipLabel.Text = GuideTips[GuideStep];
        TouchGuide.Active = TipBoder.Active = true;
    }

    void React()
    {
        // MoveToStand must be cleared here, or OnLateFrame would react again on the next frame.
        PlayerNav.Enabled = MoveToStand = false;
        ResetStand();
        PlayerAni.SetBool(Running, false);
        PlayerAni.SetTrigger(Reactions[GuideStep]);
        // Picked now rather than inside the delayed call, which would read whatever GuideStep is
        // by then.
        var clip = DragClips[GuideStep];
        After(GuideStep == LeftFootStep ? LeftFootSoundDelay : 0, () => playerControl.PlayAudio(clip));
    }

    void EndGuide()
    {
        ResetStand();
        (MainPanel.Active, playerControl.isMove, IsGuide) = (true, false, false);
        PlayerAni.SetTrigger(LessonOver);
        Settings.SetInt(GuideDoneKey, 1);
        playerControl.repeatSet.currentState = AnimalsStates.Idle;
    }
}
