/*
 * The widget starts hidden and is switched as a whole through its own Active flag. An onBack
 * action replaces hiding, so one that should also close the dialog must do that itself.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>A panel over a dark overlay.</summary>
public sealed class Dialog : Widget
{
    readonly Action? onBack;

    /// <param name="onBack">What the back key does, if that is more than hiding the dialog.</param>
    public Dialog(string name, string heading, Color color, Action? onBack, params IEnumerable<Element?> contents) : base(name)
    {
        this.onBack = onBack;
        this.Add(Skin.Dialog("BlackArea", heading, color, contents).With(veil => veil.Active = true)).Fill().Hidden();
    }

    public static Grid YesOrNo(Icon sign, Action yes, Action no) => Skin.Row(
        Skin.Button("YesButton", sign, Palette.Grass, yes, Skin.BigButtonSize),
        Skin.Button("NoButton", Icons.Close, Palette.Cherry, no, Skin.BigButtonSize));

    public static Dialog Question(string name, string heading, Widget picture, Action yes)
    {
        Dialog? dialog = null;
        // The joined action runs yes first and Hide after it. With no onBack, the back key does
        // the same as the No button. Hide may use the local because it is filled before a button
        // can be pressed.
        return dialog = new(name, heading, Palette.Teal, null, picture, YesOrNo(Icons.Yes, yes + Hide, Hide));

        void Hide() => dialog!.Hide();
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void GoBack() => (onBack ?? Hide)();
}
