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
}
