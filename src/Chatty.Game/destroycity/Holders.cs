namespace Chatty.DestroyCity;

/// <summary>The nodes of the scene under which what is made during play is kept.</summary>
sealed class Holders
{
    public Node? Debris { get; set; }
    public Node? Effects { get; set; }
    public Node? Canvas { get; set; }

    public static Node Named(string name) => Scenes.FindNamed(name) ?? Scenes.Current.Attach(new Node(name));
}
