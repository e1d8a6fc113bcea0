using static Chatty.Art.Costumes;

namespace Chatty.DressUp;

/// <summary>The animals that are dressed by type and dress.</summary>
public static class Breeds
{
    // The lion and the elephant have their hair to show, so they wear no hats.
    public static readonly Breed[] Safari =
    [
        new(Cast.Lion, [Plain, Fur(0xFBF3EA), Fur(0xFFAFC5)],
            [Plain, Footballer.Bareheaded(), Hero, Royal.Bareheaded()]) { Hair = Hairdo.Mane },
        new(Cast.Giraffe, [Plain, Fur(0xFFC2D6), Fur(0xA8EBD0)], [Plain, Explorer, Fairy, Showman]),
        new(Cast.Elephant, [Plain, Fur(0xFFB8CE), Fur(0xC0A5F5)],
            [Plain, Sailor.Bareheaded(), Fairy.Bareheaded(), Hero]) { Hair = Hairdo.Elephant },
    ];

    public static readonly Breed Crocodile = new(Cast.Crocodile, [Plain, Fur(0x55B4EE), Fur(0xB088F0)], [Plain, Sailor, Pirate, Royal]);

    public static Breed? Of(Species species) => Safari.Append(Crocodile).FirstOrDefault(breed => breed.Species.Name == species.Name);
}
