namespace Tobble.Engine;

/// <summary>Uncovers the text of the label on its object letter by letter, on real time.</summary>
public sealed class Typewriter : Component
{
    [Transient]
    private float _typed;

    public event Action? Finished;

    public float CharactersPerSecond { get; set; } = 45;

    public Label Label => Require<Label>();

    [field: Transient]
    public bool IsTyping { get; private set; }

    public void Play(string text)
    {
        (Label.Text, Label.VisibleCharacters) = (text, 0);
        (_typed, IsTyping) = (0, true);
    }

    /// <summary>Shows the rest at once.</summary>
    public void Skip()
    {
        if (!IsTyping)
            return;
        (Label.VisibleCharacters, IsTyping) = (int.MaxValue, false);
        Finished?.Invoke();
    }

    protected override void Tick()
    {
        if (!IsTyping)
            return;
        Label.VisibleCharacters = (int)(_typed += Time.RealDelta * CharactersPerSecond);
        if (_typed >= Label.CharacterCount)
            Skip();
    }
}
