namespace Chatty.DressUp.Feeding;

/// <summary>The kitchen's two trays, one of foods to drag and one of treats to tap, and the hand that shows the first drag.</summary>
public sealed class UIEatingScene : Behaviour
{
    const string GuidedKey = "FirstGuideEat";
    const float GuideSeconds = 1.5f;

    /// <summary>From the hand's fingertip to its middle.</summary>
    static readonly Vector3 Fingertip = V(7, -40, 0);

    public required EatControl EatSet { get; init; }
    public required Node DragEatPanel { get; init; }
    public required Node ClickEatPanel { get; init; }
    public required Node GuideHand { get; init; }

    /// <summary>What the question-mark button draws from.</summary>
    public required Template[] RandomFoods { get; init; }

    /// <summary>The food button that the hand starts from.</summary>
    public Node? StartPos { get; set; }

    public void PressFood(Template food) => Offer("Press === ", food);

    public void PressRandom() => Offer("Random Press === ", RandomFoods[Dice.Range(0, RandomFoods.Length)]);

    /// <summary>A treat of the other tray.</summary>
    public void ClickFood(int number)
    {
        Log.Info("Id == " + number);
        EatSet.PlayAction(number);
    }

    public void ShowDragPanel()
    {
        (DragEatPanel.Active, ClickEatPanel.Active) = (true, false);
        if (Settings.GetInt(GuidedKey) != 0) return;
        Settings.SetInt(GuidedKey, 1);
        GuideHand.Active = true;
        GuideHand.Animate(GuideSeconds, MoveHand).Looped();
    }

    public void HideDragPanel() => (DragEatPanel.Active, ClickEatPanel.Active) = (false, true);

    public void BackToGameScene()
    {
        if (!Ads.TryInterstitial(this, GoHome)) GoHome();
    }

    static void GoHome() => Scenes.Load(SceneNames.Home);

    void Offer(string press, Template food)
    {
        Audio.Play(Sounds.Pop);
        Log.Info(press);
        GuideHand.KillTweens();
        GuideHand.Active = false;
        EatSet.Offer(food);
    }

    void MoveHand(float share) =>
        GuideHand.Position = Vector3.Lerp(StartPos!.Position, Camera.Main!.ToScreen(EatSet.Node.Position) with { Z = 0 }, share)
            + Fingertip;
}
