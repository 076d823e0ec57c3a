namespace Tobble;

public partial class GameDatas
{
    /// <summary>The player's device settings.</summary>
    public class App
    {
        public bool hapticEnabled = true;
        public float musicVolume = 1;
        public float sfxVolume = 1;
    }

    /// <summary>What the screens remember.</summary>
    public class UI
    {
        public List<string> fakeRVUsedList = [];
        public bool isFPSCounterVisible;

        public void Initialize() => fakeRVUsedList ??= [];

        public bool IsFakeRVAlreadySeen(string buttonName) => fakeRVUsedList.Contains(buttonName);

        public void SetFakeRVSeen(string buttonName, bool seen)
        {
            if (!seen)
                fakeRVUsedList.Remove(buttonName);
            else if (!IsFakeRVAlreadySeen(buttonName))
                fakeRVUsedList.Add(buttonName);
        }
    }

    /// <summary>Whether the stick is drawn.</summary>
    public class Input
    {
        [Saved]
        private bool m_visibleJoystick;

        public bool isJoystickVisible => m_visibleJoystick;

        public void SetJoystickVisibility(bool visible)
        {
            if (m_visibleJoystick == visible)
                return;
            m_visibleJoystick = visible;
            onJoystickVisibilityUpdated?.Invoke();
        }
    }

    /// <summary>The store rating.</summary>
    public class Meta
    {
        public int lastRatingValue = -1;
        public bool ratingPopupWasShown;
    }

    /// <summary>The pending local notifications, by ID, and the player's switch.</summary>
    public class Notification
    {
        public SerializableDictionary<string, int> localNotifications = [];
        public bool enableNotifications = true;
    }

    /// <summary>Ad revenue that waits for a batched report.</summary>
    public class Facebook
    {
        public int adAmount;
        public double totalRevenue;
    }

    /// <summary>The consent answers.</summary>
    public class GDPR
    {
        public bool GDPRAccepted;
        public bool ATTAnswered;
        public bool ATTAccepted;
    }

    /// <summary>Progress through one kind of cosmetic content.</summary>
    public class UnlockableContentData
    {
        public int currentUnlockableContentID;
        public List<int> unlockedContentList = [0];
        public UnlockableDictionaryIndex_ClaimCount rvCountDictionary = [];
    }

    /// <summary>Videos watched, by content index.</summary>
    public class UnlockableDictionaryIndex_ClaimCount : SerializableDictionary<int, int>;
}
