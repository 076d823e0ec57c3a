/*
 * Boxes a value through implicit conversions, the only way in from outside, so the supported types
 * are fixed here. Equality compares the boxed objects, type included: an int 1 and a long 1
 * differ.
 */
using System.Globalization;

namespace Tobble;

/// <summary>A parameter of an analytics event: a text, a truth value or a number, which keeps its type.</summary>
public readonly record struct EventValue
{
    private EventValue(object value) => Value = value;

    public object Value { get; }

    /// <summary>
    /// A null text is stored as an empty one.
    /// </summary>
    public static implicit operator EventValue(string? value) => new(value ?? "");

    public static implicit operator EventValue(bool value) => new((object)value);

    public static implicit operator EventValue(int value) => new((object)value);

    public static implicit operator EventValue(uint value) => new((object)value);

    public static implicit operator EventValue(long value) => new((object)value);

    public static implicit operator EventValue(ulong value) => new((object)value);

    public static implicit operator EventValue(float value) => new((object)value);

    public static implicit operator EventValue(double value) => new((object)value);

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the device's language.
    /// </summary>
    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}
