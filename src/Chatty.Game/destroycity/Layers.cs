using Chatty.Walking;

namespace Chatty.DestroyCity;

/// <summary>The city's layers. A target's layer says what kind of thing it is; the ground is on the default one.</summary>
public static class Layers
{
    public const string Props = "Props", Vehicles = "Vehicles", Buildings = "Buildings", Destructibles = "Destructibles";
    public const string Human = "Human", Enemies = "Enemies", Debris = "Debris", Edge = "Edge", Water = "Water",
        Player = WalkerBuilding.Player;

    public static readonly LayerMask Targets = LayerMask.Of(Props, Vehicles, Buildings, Destructibles, Human, Enemies);
    public static readonly LayerMask Walls = LayerMask.Of(Buildings, Destructibles);
    public static readonly LayerMask Footing = LayerMask.Default | Walls | LayerMask.Of(Props, Vehicles);
}
