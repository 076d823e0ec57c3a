/*
 * Films the model of an offered reward, driven by the popup's two static events. Setting up an
 * offer runs SetItemVisible, which shows the one model of its type, gives the pivot to the rotator
 * and starts the turning; the same event with false ends all this. A claim hides the contents of
 * the suitcase. The finger and AutoRotateCR turn the same pivot, so the routine holds still during
 * a touch and for a second after it.
 */
using static Tobble.UI.RewardedVideoPopup;

namespace Tobble.UI;

/// <summary>The small scene in which the reward of a video offer is filmed, turning unless a finger holds it.</summary>
public sealed class RVPopupRenderManager : Component
{
    private const float RestAfterTouch = 1;

    internal Camera m_cam = null!;
    internal Transform m_rotateParent = null!;

    /// <summary>Degrees a second.</summary>
    internal Vector3 m_autoRotSpeed;

    internal SerializableDictionary<RewardItemType, SceneObject> m_targetGODictionary = [];
    internal SceneObject[] m_inSuitCaseGOArray = [];

    private Quaternion m_originRot;
    private RotateModelOnTouchUI? m_rotateModel;
    private Routine? m_autoRotateCR;
    /// <summary>
    /// Counts down: the real seconds left before the model turns by itself.
    /// </summary>
    private float m_currentUnTouchedTime = RestAfterTouch;

    public void SetItemVisible(bool visible, RewardItemType type, RotateModelOnTouchUI? rotator)
    {
        m_cam.Enabled = visible;
        m_inSuitCaseGOArray.SetActive(true);
        // An offer can be set up again without a hide between, and two routines would turn the
        // model at twice the speed.
        StopRoutine(m_autoRotateCR);
        // The first rotator is kept, so the null that comes with hiding does not clear it.
        m_rotateModel ??= rotator;
        m_rotateModel?.targetTfm = m_rotateParent;
        foreach (var (shown, model) in m_targetGODictionary)
            model.SetActive(visible && shown == type);
        if (!visible)
            return;

        m_rotateParent.Rotation = m_originRot;
        m_autoRotateCR = StartRoutine(AutoRotateCR());
    }

    public void OnRVClaimed(RewardItemType type)
    {
        // A currency's model returns to its first angle on the claim, while an item stays as it
        // was turned.
        if (!IsItem(type))
            m_rotateParent.Rotation = m_originRot;
        m_inSuitCaseGOArray.SetActive(false);
    }

    protected override void OnCreate()
    {
        m_originRot = m_rotateParent.Rotation;
        m_cam.Enabled = false;
        onRVPopupShowAction += SetItemVisible;
        onRVClaimed += OnRVClaimed;
    }

    protected override void OnDestroyed()
    {
        onRVPopupShowAction -= SetItemVisible;
        onRVClaimed -= OnRVClaimed;
    }

    private IEnumerator<Wait> AutoRotateCR()
    {
        while (true)
        {
            // Time.RealDelta is needed because the popup sets the time scale to 0. Once below zero
            // the count stays there, so the turning goes on until the next touch refills it.
            if (m_rotateModel is { IsTouched: true })
                m_currentUnTouchedTime = RestAfterTouch;
            else if ((m_currentUnTouchedTime -= Time.RealDelta) <= 0)
                m_rotateParent.Rotate(m_autoRotSpeed * Time.RealDelta);
            yield return Wait.Frame;
        }
    }
}
