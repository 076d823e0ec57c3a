namespace Tobble.UI;

/// <summary>A speaker's model, with the name and the colours of his lines.</summary>
public sealed class DialogueCharacter : Component
{
    /// <summary>Also the key by which the stage finds its copy of the model.</summary>
    public string displayedName = "You";
    public bool isPlayer;
    public Color nameBackColor = Color.Blue;
    public Color textColor = Color.White;
    internal Animator m_animator = null!;

    public void PlayAnimation(string trigger) => m_animator.SetTrigger(trigger);

    public void SetAnimatorSpeed(float speed) => m_animator.Speed = speed;

    public void SetUIRenderLayerForCamera() => GameManager.SetLayerRecursively(SceneObject, Layers.IndexOf("UIRender"));

    public void LoadPlayerClothes() => Log.Info("player skin index: " + GameDatas.current.player.skin);
}
