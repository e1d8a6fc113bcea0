using System.Runtime.CompilerServices;

namespace Chatty.Tests.Art;

/// <summary>Equal plates are one picture, and a plate on a picture that is gone goes with it.</summary>
public sealed class PlatesTests
{
    [Fact]
    public void A_plate_on_a_picture_is_shared_while_the_picture_lives_and_goes_with_it()
    {
        var picture = new Picture(8, 8, _ => { });
        Assert.Same(Plates.Glossy(40, 40, 10, Palette.Sky, picture: picture), Plates.Glossy(40, 40, 10, Palette.Sky, picture: picture));
        Assert.Same(Plates.Framed(40, 40, 10, picture), Plates.Framed(40, 40, 10, picture));

        var plate = PlateOnAPictureThatIsDropped();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(plate.TryGetTarget(out _));
    }

    // Out of line, so that no local keeps the picture alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Picture> PlateOnAPictureThatIsDropped() =>
        new(Plates.Glossy(40, 40, 10, Palette.Sky, picture: new Picture(8, 8, _ => { })));
}
