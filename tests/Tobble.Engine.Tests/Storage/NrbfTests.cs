/*
 * Checks the bytes and the round trip of two payloads, a lone string and a flat record of fields.
 * Literal bytes and the platform's NrbfDecoder serve as outside references, so that writer and
 * reader cannot merely agree with each other. Input that does not match the expected record must
 * end in InvalidDataException.
 */
using System.Formats.Nrbf;

namespace Tobble.Engine.Tests;

/// <summary>The binary wrapping of the two stored files.</summary>
public class NrbfTests
{
    [Fact]
    public void AStringIsAHeaderOneRecordAndAnEnd()
    {
        // 'é' takes two UTF-8 bytes, so the text has 200 and its length prefix needs two bytes, C8
        // 01. The whole is 17 + 5 + 2 + 200 + 1 = 225.
        var text = new string('é', 100);
        var bytes = Nrbf.FromString(text);

        Assert.Equal(Convert.FromHexString("0001000000FFFFFFFF0100000000000000" + "0601000000" + "C801"), bytes[..24]);
        Assert.Equal((225, 0x0B), (bytes.Length, bytes[^1]));
        Assert.Equal(text, Nrbf.ReadString(bytes));
    }

    [Fact]
    public void ARecordIsReadByTheStandardDecoderAndByName()
    {
        var bytes = Nrbf.FromRecord(
            new Knobs
            {
                isOn = true,
                label = "bass",
                level = 0.25f,
            }
        );

        var decoded = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(["isOn", "label", "level"], decoded.MemberNames);
        var read = (Knobs)Nrbf.ReadRecord(bytes, typeof(Knobs));
        Assert.Equal((true, "bass", 0.25f), (read.isOn, read.label, read.level));
    }

    [Fact]
    public void AnythingButTheExpectedRecordIsRefused()
    {
        var record = Nrbf.FromRecord(new Knobs());
        // The first 22 bytes stop just before the length prefix; the five added ones spell a
        // length of 2147483647 with no text behind it.
        byte[] endlessString = [.. Nrbf.FromString("")[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07];

        Assert.Throws<InvalidDataException>(() => Nrbf.ReadString(record));
        Assert.Throws<InvalidDataException>(() => Nrbf.ReadString(endlessString));
        Assert.Throws<InvalidDataException>(() => Nrbf.ReadRecord(record, typeof(NrbfTests)));
        Assert.Throws<InvalidDataException>(() => Nrbf.ReadRecord(Nrbf.FromString("text"), typeof(Knobs)));
        Assert.Throws<InvalidDataException>(() =>
            Nrbf.ReadRecord(Nrbf.FromRecord(new Knobs { level = float.NaN }), typeof(Knobs))
        );
        // Cuts the record at every length from empty to one byte short.
        for (var length = 0; length < record.Length; length++)
            Assert.Throws<InvalidDataException>(() => Nrbf.ReadRecord(record[..length], typeof(Knobs)));
    }

    private sealed class Knobs
    {
        public bool isOn;
        public string label = "";
        public float level;
    }
}
