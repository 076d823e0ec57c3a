/*
 * Writes far more than the log may keep, then checks the size, heading and newest line of what
 * remains.
 */
namespace Tobble.Engine.Tests;

/// <summary>The log's two bounded files.</summary>
public class LogFileTests
{
    [Fact]
    public void TheLogStaysBoundedAndEveryFileNamesTheVersion() =>
        Sandbox.Run(() =>
        {
            using (new LogFile(App.DataFolder, capacity: 2_000))
                for (var line = 0; line < 1_000; line++)
                    Log.Info($"line {line}");

            var texts = Directory.GetFiles(App.DataFolder).Select(File.ReadAllText).ToList();
            // The lines alone exceed 7,000 characters, so old ones must go; two full files make
            // 4,000.
            Assert.InRange(texts.Sum(text => text.Length), 2_000, 4_200);
            Assert.All(texts, text => Assert.StartsWith($"Tobble Town {App.Version}", text));
            Assert.Contains(texts, text => text.Contains("line 999"));
        });
}
