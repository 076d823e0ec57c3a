namespace Tobble;

/// <summary>Full-screen ads of one kind. A show ends in either hidden or display-failed, and a reward comes first.</summary>
public interface IAdFormat
{
    event Action<AdInfo>? Loaded;
    event Action<AdInfo>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo>? DisplayFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? RewardReceived;
    event Action<AdInfo>? RevenuePaid;
    event Action<AdInfo>? Hidden;

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit, string placement);
}
