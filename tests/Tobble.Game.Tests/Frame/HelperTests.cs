using System.Globalization;

namespace Tobble.Game.Tests;

/// <summary>The formatting of numbers, times and names.</summary>
public class HelperTests
{
    [Theory]
    [InlineData(999_999L, 6, 3, "999999")]
    [InlineData(1_000_000L, 6, 3, "1M")]
    [InlineData(123_456_789L, 6, 3, "123.456M")]
    [InlineData(12_399L, 3, 1, "12.3K")]
    [InlineData(999_999L, 3, 1, "999K")]
    [InlineData(-1_234_567L, 4, 3, "-1.23M")]
    [InlineData(long.MinValue, 6, 3, "-9.223Qi")]
    public void WholeNumbersAreCutToAThousandSuffix(long value, int digits, int decimals, string text) =>
        Assert.Equal(text, MathHelper.ConvertToEngineeringNotation(value, digits, decimals));

    [Theory]
    [InlineData(1234.5678f, "1234.56")]
    [InlineData(0.5f, "0.5")]
    [InlineData(0.0001f, "0")]
    [InlineData(1.2e9f, "1.2B")]
    [InlineData(float.MaxValue, "340.282Un")]
    [InlineData(float.NaN, "")]
    public void FractionsAreCutToo(float value, string text) =>
        Assert.Equal(text, MathHelper.ConvertToEngineeringNotation(value));

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599f, "59:59")]
    [InlineData(3600f, "1h 0m 0s")]
    [InlineData(90_061f, "1h 1m 1s")]
    public void TimesShowHoursOnlyFromTheFirstAndNeverDays(float seconds, string text) =>
        Assert.Equal(text, MathHelper.TimeDisplay(seconds));

    [Theory]
    [InlineData("PlayButton", "PlayButton")]
    [InlineData("PlayButton!", "play_button!")]
    [InlineData("UIButton  Clicked", "uibutton_clicked")]
    [InlineData(" Level 2 ", "level_2")]
    [InlineData("Shop (Main)", "shop_")]
    [InlineData("It's) <b>on", "its_on")]
    public void OnlyInvalidEventNamesAreReshaped(string name, string parameter) =>
        Assert.Equal(parameter, name.FormatAsEventParameter());

    [Fact]
    public void TextsChangeCase() =>
        Assert.Equal(
            ["ABC Test", "ABCTest", "Hello World", "HelloBigWorld", "helloBigWorld", "Hello World"],
            [
                "ABCTest".AddSpacesToSentence(true),
                "ABCTest".AddSpacesToSentence(false),
                "HelloWorld".AddSpacesToSentence(false),
                "hello big  world".ToPascalCase(),
                "Hello Big World".ToCamelCase(),
                "helloWorld".ToProperCase(),
            ]
        );

    [Theory]
    [InlineData(0L, "0.0 bytes")]
    [InlineData(-1536L, "-1.5 KB")]
    [InlineData(1000 * 1024 - 1L, "1.0 MB")]
    [InlineData(long.MinValue, "-8.0 EB")]
    public void ByteSizesMoveUpAUnitAtAThousand(long bytes, string text)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, bytes.ToReadableByteSize());
    }

    [Fact]
    public void FlagsAreListedWithoutNoneAndEverything()
    {
        const FeedbackFlags felt = FeedbackFlags.Haptic | FeedbackFlags.Shake;
        Assert.Equal(
            [FeedbackFlags.Haptic, FeedbackFlags.Sound, FeedbackFlags.Shake, FeedbackFlags.Flash],
            FeedbackFlags.Everything.GetFlags()
        );
        Assert.True(FeedbackFlags.Shake.HasFlag(felt, CheckFlagMethod.HasAtLeastOne));
        Assert.False(FeedbackFlags.Shake.HasFlag(felt, CheckFlagMethod.HasAll));
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1f, false)]
    [InlineData(2f, false)]
    public void AnExactSpringIgnoresTheStepLengthAndOvershootsOnlyWhenUnderDamped(float damping, bool overshoots)
    {
        var (coarse, fine) = (Stretched(), Stretched());
        var farthest = 0f;
        coarse.Update(1);
        for (var step = 0; step < 100; step++)
        {
            fine.Update(0.01f);
            farthest = MathF.Max(farthest, fine.value.Y);
        }

        Assert.Equal(coarse.value.Y, fine.value.Y, 0.001f);
        Assert.InRange(farthest, overshoots ? 1.1f : 0.7f, overshoots ? 1.2f : 1);

        AdvancedVector3Spring Stretched() =>
            new()
            {
                m_angularFreq = 6,
                m_damp = damping,
                target = Vectors.Up,
            };
    }

    [Fact]
    public void APlainSpringIsPulledOnceAStepWhateverItsLength()
    {
        var spring = new Vector2Spring
        {
            m_angularFreq = 2,
            m_damp = 0.5f,
            target = Vector2.UnitY,
        };
        spring.Update(0.25f);
        spring.Update(0.125f);
        Assert.Equal((new Vector2(0, 2), new Vector2(0, 0.75f)), (spring.vel, spring.value));
    }

    [Fact]
    public void ATypeIsFoundAgainFromItsStoredName()
    {
        var stored = new TypeHolder();
        Json.Overwrite(stored, Json.ToText(new TypeHolder { type = new SerializableType(typeof(Spring)) }));
        Assert.True(
            stored.type == new SerializableType(typeof(Spring)) && stored.type != new SerializableType(typeof(int))
        );
    }

    [Fact]
    public void ScriptExtensionsRunInTheirOwnPhasesByOrder()
    {
        var extensions = new ScriptExtensions<Plugin>();
        extensions.Tick();
        extensions.Load();
        Assert.Equal(["Early ticks", "Late ticks", "Late loads"], Plugin.Calls);
    }

    [Fact]
    public void MembersAreReachedByNameThroughBaseTypes()
    {
        var spring = typeof(AdvancedSpring).CreateInstance()!;
        ReflectionExtensions.CallMethod(spring, nameof(BaseSpring.SetDamp), 0.25f);
        Assert.Equal(0.25f, ReflectionExtensions.FetchField(spring, "m_damp"));
        Assert.Equal("product.sav", typeof(GameDatas).FetchProperty(nameof(GameDatas.defaultSaveFile)));
    }

    [Theory]
    [InlineData(-1f, -5f, 0f, 0f)]
    [InlineData(1.9f, 50f, 2f, 0f)]
    [InlineData(5f, 3f, 2f, 0f)]
    public void ABodyIsHeldBetweenItsHeights(float height, float rise, float endHeight, float endRise) =>
        Sandbox.Run(() =>
        {
            var crate = Scene.Create("Crate");
            crate.Add<SphereCollider>();
            var body = crate.Add(new Body { UseGravity = false });
            crate.Add(new RigidbodyYRangeConstrain { rigidbody = body, m_maxY = 2 });
            (body.Position, body.Velocity) = (Vectors.Up * height, Vectors.Up * rise);
            Play.Seconds(0.2f);

            Assert.Equal(endHeight, body.Position.Y, 0.01f);
            Assert.Equal(endRise, body.Velocity.Y, 0.01f);
        });

    private sealed class TypeHolder
    {
        public SerializableType? type;
    }

    private abstract class Plugin(int order, ExecutionMethods phases) : AScriptExtension
    {
        public static List<string> Calls { get; } = [];

        public override int GetExecutionOrder() => order;

        public override ExecutionMethods GetExecutionMethods() => phases;

        public override void Tick() => Calls.Add(GetType().Name + " ticks");

        public override void Load() => Calls.Add(GetType().Name + " loads");
    }

    private sealed class Late() : Plugin(5, ExecutionMethods.Everything);

    private sealed class Early() : Plugin(-1, ExecutionMethods.OnCreate | ExecutionMethods.Tick);
}
