/*
 * Parks the platform 20 units behind its set place, then runs one coroutine when the manager
 * raises GameEvent.Start: slide in, wait for the first touch, slide back out of sight, and destroy
 * the node. The handler is held only while the platform is enabled.
 */
namespace Chatty.Arcade.GameJump;

/// <summary>The starting platform. It slides in to catch the jumper, and goes away again after the first jump.</summary>
public sealed class FirstPlaneController(GameJumpManager gameManager) : Behaviour
{
    const float WaitsBehindBy = 20, LeavesAfter = .5f, LeavingSpeed = 15;

    Vector3 initialPos;

    protected override void OnEnable() => gameManager.NewGameEvent += OnNewGameEvent;

    protected override void OnDisable() => gameManager.NewGameEvent -= OnNewGameEvent;

    protected override void OnStart()
    {
        // Must be read before the shift below, since ComeAndGo slides back to it.
        initialPos = Node.Position;
        Node.Position -= V(0, 0, WaitsBehindBy);
    }

    void OnNewGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.Start) Run(ComeAndGo());
    }

    IEnumerable<Wait> ComeAndGo()
    {
        yield return Wait.Until(() => !gameManager.UiManager.FirstLoad);
        // Takes as long as the jumper's WaitTimeToEnableTouch, so both waits match.
        Node.MoveTo(initialPos, gameManager.PlayerController.WaitTimeToEnableTouch);
        yield return Wait.Until(() => gameManager.PlayerController.IsTouched);
        yield return Wait.Seconds(LeavesAfter);
        for (var renderer = Node.Require<Renderer>(); renderer.IsSeen;)
        {
            Node.Position -= V(0, 0, LeavingSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
