namespace Chatty.Character;

/// <summary>The camera, the backdrop's place and the floor that the homes, the dress rooms and the kitchen share.</summary>
public class Studio
{
    public const float Floor = -.8f;

    /// <summary>Where the character stands, facing the camera at yaw 180.</summary>
    public static readonly Vector3 IdleSpot = V(0, Floor, -5.2f);

    /// <summary>About level with the character's face, which is how it looks its best.</summary>
    public static readonly Vector3 CameraSpot = V(0, 1.5f, -11);

    public static readonly Quaternion CameraTilt = Rotations.Euler(6.6f, 0, 0);

    const float BackdropDistance = 24, FieldOfView = 52;

    public Studio(Scene scene)
    {
        Scene = scene;
        var camera = Camera = scene.Attach(new Node("Main Camera", new Camera()) { Rotation = CameraTilt }.Tagged("MainCamera")
            .At(CameraSpot));
        var unitsPerPixel = 2 * BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / 800;
        Background = scene.Attach(new Node("Background") { Rotation = camera.Rotation }.Tagged("BG")
            .At(camera.ToWorld(V(0, 0, BackdropDistance))).Scaled(unitsPerPixel));
        camera.Add(new CameraAdjust { StartFOV = FieldOfView, MiniFOV = FieldOfView, BgTrans = Background });
        Set = scene.Attach(new Node("Set").At(IdleSpot).Turned(0, 180, 0));
    }

    public Scene Scene { get; }
    public Node Camera { get; }

    /// <summary>Holds the backdrops, in their pixels.</summary>
    public Node Background { get; }

    /// <summary>The idle spot, in the figure's own space. Move or scale it before casting, to make room for others.</summary>
    public Node Set { get; }
}
