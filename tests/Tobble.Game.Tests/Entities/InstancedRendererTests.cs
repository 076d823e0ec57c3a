namespace Tobble.Game.Tests;

/// <summary>Shader values that belong to one copy of a model.</summary>
public class InstancedRendererTests
{
    [Fact]
    public void ValuesBelongToOneCopyFadeThroughAPauseAndGoWithTheComponent() =>
        Sandbox.Run(() =>
        {
            var template = PropModels.Crate.ToObject().Require<MeshRenderer>().Instanced();
            var (greyed, other) = (Scene.Instantiate(template), Scene.Instantiate(template));
            var renderer = greyed.Require<Renderer>();

            Time.Scale = 0;
            greyed.DOFloat(0, InstancedRenderer.Saturation, 0.5f);
            Play.Seconds(0.6f);
            Assert.Equal((0, 1), (renderer.Surface.Saturation, other.Require<Renderer>().Surface.Saturation));
            Assert.True(other.GetMaterialPropertyBlockWithoutEmpty(other.Require<Renderer>()).IsEmpty);

            Play.ExpectError("Property _Sheen is not serialized");
            Assert.Null(greyed.DOFloat(1, "_Sheen", 1));

            Scene.DestroyNow(greyed);
            Assert.Equal(1, renderer.Surface.Saturation);
        });

    [Fact]
    public void AResetBringsBackTheMaterialsValuesAndASecondComponentIsRefused() =>
        Sandbox.Run(() =>
        {
            var crate = Scene.Instantiate(PropModels.Crate.ToObject().Require<MeshRenderer>().Instanced());
            var renderer = crate.Require<Renderer>();

            crate.SetFloat(InstancedRenderer.Saturation, 0);
            crate.ClearSerializedProperty();
            Assert.Equal([InstancedRenderer.Saturation], crate.serializedPropertyValues.Keys);
            crate.ResetAllProperty();
            Assert.Equal(1, renderer.Surface.Saturation);
            crate.OnUndo();
            Assert.True(renderer.Overrides.IsEmpty);

            var nested = crate.SceneObject.AddChild("Lid").Add<InstancedRenderer>();
            Play.ExpectError("Instanced renderer already exist");
            nested.ResetAll();
            Assert.True(nested.IsDestroyed);
        });

    [Fact]
    public void AFlashAtEveryHitGoesWhiteAndFadesBackEachTimeAndMakesNoGarbage() =>
        Sandbox.Run(() =>
        {
            var template = PropModels.Crate.ToObject().Require<MeshRenderer>().Instanced();
            var crate = Scene.Instantiate(template);
            crate.SetFloat(InstancedRenderer.Brightness, 0);
            var renderer = crate.Require<Renderer>();
            var (made, peaks) = (0L, new float[20]);
            for (var hit = 1; hit <= peaks.Length; hit++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                crate.Flash();
                peaks[hit - 1] = crate.GetFloat(InstancedRenderer.Brightness);
                // Hits close together cut a flash short; apart, it fades all the way back.
                Play.Seconds(hit % 2 == 0 ? 0.1f : 0.7f);
                made += hit > 1 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            }
            Play.Seconds(0.7f);
            Assert.All(peaks, peak => Assert.Equal(1, peak));
            Assert.Equal((0L, 0f), (made, renderer.Overrides.GetFloat(InstancedRenderer.Brightness)));
        });
}
