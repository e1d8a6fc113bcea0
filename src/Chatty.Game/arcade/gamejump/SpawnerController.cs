/*
 * Fills one row with planes at the start and then sends another after each interval, all with the
 * velocity drawn once in GetStarted, so the gaps between them stay even.
 */
namespace Chatty.Arcade.GameJump;

/// <summary>A row: it sends plane after plane across the sky, all at one speed.</summary>
public sealed class SpawnerController(GameJumpManager gameManager) : Behaviour
{
    const int InitialPlanes = 5;

    Vector3 velocity;

    /// <summary>
    /// A new array at each read. Every child of the row must carry a PlaneController.
    /// </summary>
    public PlaneController[] Planes => [.. Node.Children.Select(plane => plane.Require<PlaneController>())];

    public void GetStarted(Vector3 planeMoveDirection)
    {
        var planeSpeed = Dice.Range(gameManager.MinSpeedOfPlane, gameManager.MaxSpeedOfPlane);
        velocity = planeMoveDirection * planeSpeed;
        Run(SpawnPlanes(gameManager.IntervalAt(planeSpeed)));
    }

    public void Stop()
    {
        // Spawning ends first, so that no plane sets off after the others have stopped.
        StopSequences();
        foreach (var plane in Planes) plane.Stop();
    }

    IEnumerable<Wait> SpawnPlanes(float waitTime)
    {
        // The row starts full, as if these had been sent earlier.
        for (var i = 1; i <= InitialPlanes; i++) SpawnNewPlane(velocity * waitTime * i);
        while (true)
        {
            SpawnNewPlane(Vector3.Zero);
            // Frozen time does not count, so the gap is kept when movement resumes.
            for (var waited = 0f; waited < waitTime; waited += gameManager.FreezeAllMovement ? 0 : Time.Delta) yield return Wait.Frame;
        }
    }

    void SpawnNewPlane(Vector3 offset)
    {
        var plane = gameManager.TakePlane();
        Node.Add(plane.Node.At(offset));
        plane.GetStarted(gameManager, velocity);
    }
}
