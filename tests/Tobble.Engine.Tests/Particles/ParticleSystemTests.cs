/*
 * Checks when particle systems end, which clock they follow, and how they emit over distance.
 * Effect builds a template of a root and one child, each with its own recipe, and the tests play
 * instances of it. Stopping ends emission only: a system counts as playing until the last
 * particle, its children's included, is gone.
 */
namespace Tobble.Engine.Tests;

/// <summary>Playing, stopping and emitting along a way.</summary>
public class ParticleSystemTests
{
    [Theory]
    [InlineData(ParticleStopAction.Destroy)]
    [InlineData(ParticleStopAction.Deactivate)]
    public void TheStopActionWaitsForTheLastParticleOfTheChildren(ParticleStopAction action) =>
        Sandbox.Run(() =>
        {
            var template = Effect(new() { Burst = 3, Life = 0.2f }, new() { Burst = 2, Life = 1 });
            (template.PlayOnActivation, template.StopAction) = (true, action);
            var effect = Scene.Instantiate(template);
            Play.Seconds(0.8f);
            // At 0.8 s the root's own particles, living 0.2 s, are gone, but the child's last a
            // full second and keep the effect playing.
            Assert.True(effect is { IsPlaying: true, IsActiveAndEnabled: true, Particles.Length: 0 });
            Play.Seconds(0.4f);
            Assert.False(effect.SceneObject.ActiveInHierarchy);
            // Both actions leave the object inactive, so only this tells destroying from
            // deactivating.
            Assert.Equal(action == ParticleStopAction.Destroy, effect.IsDestroyed);
            Assert.Empty(Renderer.All);
        });

    [Fact]
    public void StoppingLetsLiveParticlesFinishAndOnlyTheRealClockRunsInAPause() =>
        Sandbox.Run(() =>
        {
            var stream = new ParticleRecipe
            {
                Loops = true,
                PerSecond = 20,
                Life = 0.5f,
            };
            var (game, real) = (Scene.Instantiate(Effect(stream, stream)), Scene.Instantiate(Effect(stream, new())));
            (real.Clock, real.StartColor) = (Clock.Real, Color.Red);
            game.Play();
            real.Play();
            Play.Seconds(1);
            // Twenty a second, each living half a second, keeps about ten alive.
            Assert.InRange(game.Particles.Length, 9, 11);
            Assert.Equal(Color.Red, real.Particles[0].Color);

            game.Stop();
            real.Stop();
            // A scale of 0 freezes the game clock, so the particles of game don't age, while those
            // on the real clock run out their half second.
            Time.Scale = 0;
            Play.Seconds(1);
            Assert.Equal((true, false), (game.IsPlaying, real.IsPlaying));
            Time.Scale = 1;
            // Once time runs again, 0.6 s outlasts the longest life left.
            Play.Seconds(0.6f);
            Assert.False(game.IsPlaying);
        });

    [Fact]
    public void ATrailIsLeftAlongTheWayButNotAlongATeleport() =>
        Sandbox.Run(() =>
        {
            var trail = Scene.Instantiate(
                Effect(
                    new()
                    {
                        Loops = true,
                        PerMetre = 2,
                        Life = 9,
                    },
                    new()
                )
            );
            trail.Play();
            // The first place is the start, the second a walk of 2, and the third a jump of 48
            // that must emit nothing.
            foreach (var x in (float[])[0, 2, 50])
            {
                trail.Transform.Position = Vectors.Right * x;
                Play.Frames(1);
            }
            // Two per metre over 2 metres makes four, spaced 0.5 apart, with the place reached
            // listed first. The life of 9 keeps them all for the check.
            Assert.Equal([2, 1.5f, 1, 0.5f], trail.Particles.ToArray().Select(particle => particle.Position.X));
        });

    private static ParticleSystem Effect(ParticleRecipe own, ParticleRecipe child)
    {
        var root = new SceneObject("Effect");
        // The child has its own recipe, so a test can let it outlive the root or give it an empty
        // one.
        root.AddChild("Child").Add(new ParticleSystem { Recipe = child });
        return root.Add(new ParticleSystem { Recipe = own });
    }
}
