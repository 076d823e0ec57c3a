namespace Tobble.UI;

/// <summary>The medal balance, which is a class of its own so that it can be registered apart.</summary>
public sealed class MedalTopCanvas : CurrencyTopCanvas;
