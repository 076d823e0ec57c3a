/*
 * Turns small private classes into text and lays text over live instances, comparing the results
 * exactly. Overwriting changes the given object in place, so the tests look at which members
 * changed, which stayed and whether a nested object is still the same instance. The asset test
 * runs in a sandbox because it registers an asset, which is then found by its save number.
 */
namespace Tobble.Engine.Tests;

/// <summary>Saved fields as text, and text over a live object.</summary>
public class JsonTests
{
    /// <summary>
    /// The null name comes out as "", the null inner and the null item as an Inner with its default
    /// count of 7. Tuesday is written as 2; callback and the unmarked internal hidden are left out.
    /// </summary>
    private const string FreshText =
        """{"big":18446744073709551615,"day":2,"name":"","ratio":0.1,"place":{"x":1,"y":0,"z":-2.5},"inner":{"count":7},"items":[{"count":7}],"_secret":-9007199254740993}""";

    [Fact]
    public void WritesSavedFieldsInOrderAndNeverNull() => Assert.Equal(FreshText, Json.ToText(new Record()));

    [Fact]
    public void ReadsBackExactlyWhatItWrote()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so a detour through one would
        // change the digits.
        const string text =
            """{"big":9007199254740993,"day":5,"name":"a b","ratio":1E-08,"place":{"x":3,"y":4,"z":5},"inner":{"count":1},"items":[{"count":2},{"count":3}],"_secret":1}""";
        var record = new Record();
        Json.Overwrite(record, text);
        Assert.Equal(text, Json.ToText(record));
    }

    [Fact]
    public void OverwritesMemberByMemberAndKeepsWhatTheTextLacks()
    {
        var inner = new Inner { count = 3 };
        var record = new Record { inner = inner, name = "kept" };
        // A null name keeps "kept", an empty inner keeps count 3 and place takes only y, while the
        // null item becomes an Inner with count 7.
        Json.Overwrite(record, """{"unknown":[1],"name":null,"inner":{},"place":{"y":9},"items":[null],"hidden":4}""");

        Assert.Same(inner, record.inner);
        Assert.Equal(
            (3, "kept", new Vector3(1, 9, -2.5f), 7, 1),
            (inner.count, record.name, record.place, record.items.Single()!.count, record.hidden)
        );
    }

    [Fact]
    public void AMemberOfTheWrongKindIsReportedAndCostsNoOther()
    {
        var record = new Record();
        // The error is thrown only after the rest is applied: "late" follows the bad day and still
        // lands.
        Assert.Throws<InvalidDataException>(() => Json.Overwrite(record, """{"big":1,"day":"Monday","name":"late"}"""));
        Assert.Equal((1UL, DayOfWeek.Tuesday, "late"), (record.big, record.day, record.name));
    }

    [Fact]
    public void AnAssetIsItsSaveNumberAndAnUnknownNumberIsNone() =>
        Sandbox.Run(() =>
        {
            var town = Assets.Register(new Town { SaveNumber = 42 });
            var atlas = new Atlas { towns = [town] };
            Assert.Equal("""{"towns":[{"instanceID":42}]}""", Json.ToText(atlas));

            // No asset has number 7, so its slot stays in the array as null.
            Json.Overwrite(atlas, """{"towns":[{"instanceID":7},{"instanceID":42}]}""");
            Assert.Equal([null, town], atlas.towns);
        });

    private sealed class Record
    {
        public ulong big = ulong.MaxValue;
        public DayOfWeek day = DayOfWeek.Tuesday;
        public string? name;
        public float ratio = 0.1f;
        public Vector3 place = new(1, 0, -2.5f);
        public Inner? inner;
        public List<Inner?> items = [null];
        public Action? callback = () => { };
        internal int hidden = 1;

        [Saved]
        internal long _secret = -9007199254740993;
    }

    private sealed class Inner
    {
        public int count = 7;
    }

    private sealed class Town : DataAsset;

    private sealed class Atlas
    {
        public Town?[] towns = [];
    }
}
