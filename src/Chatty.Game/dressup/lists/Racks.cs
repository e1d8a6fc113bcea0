/*
 * Lists the looks that each character can wear and finds the rack for a species. The rooms take
 * their offers from here, and a rack's own methods save a look and put it on.
 */
using static Chatty.Art.Costumes;

namespace Chatty.DressUp;

/// <summary>Who can wear what.</summary>
public static class Racks
{
    /// <summary>
    /// A look's place sets its price and save name, so reordering changes what players own. The
    /// species form puts Plain first: the dog's Sailor is look 1, at 20. Prices has eight entries,
    /// which allows seven costumes after Plain; Eyes needs one colour per look, Plain included.
    /// </summary>
    static readonly Rack[] All =
    [
        new(Cast.Dog, Sailor, Hero, Firefighter, Cowboy, Pirate, Astronaut, Royal),
        new(Cast.Cat, Pyjamas, Fairy, Sailor, Bee, Wizard, Showman, Royal),

        // Each of the mouse's outfits has a backdrop and an act, which go by this order.
        new(Cast.Mouse, Sailor, Astronaut, Wizard, Footballer, Cook, Hero),
        new(Cast.Dinosaur, Footballer, Pirate, Pyjamas, Fairy, Cowboy, Hero, Royal),
        new(Cast.Rabbit, Pyjamas, Fairy, Explorer, Bee, Showman, Hero, Royal),
        new(Cast.Pig, Cook, Cowboy, Footballer, Bee, Fairy, Astronaut, Royal),
        new(Cast.Penguin, Sailor, Pirate, Pyjamas, Cook, Showman, Wizard, Royal) { SkinRenderIndex = 1 },
        new(Cast.Fox, Explorer, Hero, Cowboy, Pirate, Wizard, Showman, Royal)
        {
            Eyes = [Cast.FoxIris, Palette.Wood, Palette.Blue, Palette.Sun, Palette.Sky, Palette.Grape, Palette.Lime, Palette.Pink],
        },
        new(Cast.Bear, Pyjamas, Bee, Cook, Explorer, Firefighter, Wizard, Royal),
        new("Donkey", (Cast.Donkey, Plain), (Cast.Donkey, Cowboy), (Cast.Donkey, Hero), (Cast.Jenny, Plain), (Cast.Jenny, Fairy),
            (Cast.Jenny, Royal)),
        new(Cast.Gorilla, Footballer, Hero, Explorer, Fairy, Pirate, Astronaut, Royal),
        new(Cast.Pumpkin, Wizard, Showman, Pirate, Pyjamas, Bee, Hero, Royal) { SkinRenderIndex = 0 },
    ];

    /// <summary>
    /// Searches the wearers of the looks, not the rack's name, so Jenny finds the Donkey rack.
    /// Gives null for a species in no rack.
    /// </summary>
    public static Rack? Of(Species species) =>
        Array.Find(All, rack => Array.Exists(rack.DressSet, entry => entry.Wearer.Name == species.Name));
}
