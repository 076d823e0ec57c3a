namespace Tobble.Game.Tests;

/// <summary>Start-up modules, their order and their failures.</summary>
public class LoadingTests
{
    private static readonly List<string> Started = [];

    [Fact]
    public void ModulesLoadByPriorityInEqualStepsAndTheScreenFadesOnRealTime() =>
        Sandbox.Run(() =>
        {
            var finishes = 0;
            LoadingManager.onLoadingFinished += () => finishes++;
            var screen = Load(Step("late", 10), Step("slow", 50, outcome: null), Step("first", 100), Step("last", 1));
            Assert.Equal(["first", "slow"], Started);
            Assert.Equal((0.25f, "Loading slow..."), (screen.m_fillImage.FillAmount, screen.m_loadingText.Text));

            var slow = screen.loadedElements[^1];
            slow.SetProgress(1.5f);
            Assert.Equal(0.5f, screen.m_fillImage.FillAmount);

            Time.Scale = 0;
            slow.EndLoading(true);
            Assert.Equal(["first", "slow", "late", "last"], Started);
            Assert.Equal((LoadingState.Loaded, 1, 1f), (LoadingManager.state, finishes, screen.m_fillImage.FillAmount));
            Play.Until(() => screen == null, seconds: 3);
        });

    [Fact]
    public void AnOptionalFailureWarnsAndARequiredOneStopsAtThePopup() =>
        Sandbox.Run(() =>
        {
            var optional = Step("optional", 3, outcome: false);
            optional.m_loadingType = LoadingManager.LoadingType.Optional;
            Play.ExpectError("<b>[LOADING]:</b> Module required failed to load");
            var screen = Load(optional, Step("required", 2, outcome: false), Step("never", 1));
            Play.Seconds(3);

            Assert.Equal(["optional", "required"], Started);
            Assert.True(Bare.WasLogged("Module optional failed to load"));
            Assert.True(LoadingManager.hadError && screen.m_loadingFailPopup.ActiveInHierarchy);
            Assert.Equal(
                (LoadingState.Failed, "Module required failed to load"),
                (LoadingManager.state, screen.m_loadingFailText.Text)
            );
        });

    [Fact]
    public void ASubLoaderNamesAndDestroysTheModulesThatFail() =>
        Sandbox.Run(() =>
        {
            Assets.Register(
                new InputRegister
                {
                    elementsToLoad =
                    [
                        new SceneObject("A").Add<BrokenInput>(),
                        new SceneObject("Touch").Add<TouchInput>(),
                        new SceneObject("B").Add<BrokenInput>(),
                    ],
                }
            );
            var element = Bare.Start(new InputManager());
            Play.Frames(1);

            Assert.Equal("Failed to load modules:\nA\nB", element.errorMsg);
            Assert.Equal([InputManager.touch], element.GetAllInChildren<InputType>());
        });

    [Fact]
    public void ASecondSingletonDestroysItselfAndADestroyedOneMakesRoom() =>
        Sandbox.Run(() =>
        {
            var first = Scene.Create("First").Add<Lonely>();
            Play.ExpectError("Multiple singleton " + typeof(Lonely).FullName + " - destroying");
            var second = Scene.Create("Second").Add<Lonely>();
            Play.Frames(1);
            Assert.True(second == null && Lonely.Instance == first);

            Scene.DestroyNow(first.SceneObject);
            Assert.Same(Scene.Create("Third").Add<Lonely>(), Lonely.Instance);
        });

    [Theory]
    [InlineData("Atlantis")]
    [InlineData(LoadingManager.LoadingSceneName)]
    public void ASaveThatNamesNoWorldOpensTheFirstOne(string world) =>
        Sandbox.Run(() =>
        {
            Play.ExpectError($"The saved world \"{world}\" does not exist");
            Boot.IntoWorld(save => save.game.currentWorld = world);
            Assert.Equal(("World1", "World1"), (SceneLoader.Active!.Name, Save.game.currentWorld));
        });

    [Fact]
    public void TheShippedGameLoadsItsTwentyTwoModulesAndFindsEverySound() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            Assert.Equal(
                22,
                Assets
                    .FindAll<LoadingElementRegister>()
                    .Single()
                    .elementsToLoad.DistinctBy(module => module.priority)
                    .Count()
            );
            Assert.False(LoadingManager.hadError || Bare.WasLogged("has not been found"));
        });

    private static LoadingElement Step(string name, float priority, bool? outcome = true)
    {
        var element = Bare.Module(new Worker { Outcome = outcome }, name);
        element.m_priority = priority;
        return element;
    }

    private static LoadingManager Load(params LoadingElement[] modules)
    {
        Assets.Register(new LoadingElementRegister { elementsToLoad = [.. modules] });
        var screen = LoadingScene.Build();
        Scene.Add(screen.SceneObject);
        Play.Frames(1);
        return screen;
    }

    private sealed class Worker : Component
    {
        public bool? Outcome { get; init; }

        protected override void OnCreate() =>
            LoadingElement.Attach(
                this,
                () =>
                {
                    Started.Add(Name);
                    if (Outcome is { } succeeds)
                        Require<LoadingElement>().EndLoading(succeeds);
                }
            );
    }

    private sealed class BrokenInput : InputType
    {
        public override void Load() => loadingState = LoadingState.Failed;
    }

    private sealed class Lonely : Singleton<Lonely>;
}
