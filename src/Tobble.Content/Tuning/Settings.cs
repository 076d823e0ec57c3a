/*
 * Fills a GameConfig with the values that the game ships with. Author first runs the settings
 * table over the game section, then has one method for each theme set progress, streets, layers,
 * money and offers, and lastly sets the other sections. The methods write into the objects passed
 * to them, so the order of calls decides which value stays. Some values are derived from other
 * content, such as the boxes and the camera rig.
 */
using static Tobble.GameConfig.GameSettings;
using static Tobble.PowerUpManager.TriggerTypes;

namespace Tobble.Content;

/// <summary>The shipped settings. The numbers of the economy are in the table of the same name.</summary>
internal static class Settings
{
    public static void Author(GameConfig config)
    {
        var game = config.game;
        game.m_sheet = Tables.Named("settings");
        // Runs before the Author methods, so a value they assign replaces what this left in the
        // same setting. AuthorStreets reads crimeLevelThreshold and AuthorOffers reads
        // entityCurrencyScale, neither of which is assigned here.
        game.m_sheet.InspectClassForSmartParsing(game, game.GetType());
        AuthorProgress(game);
        AuthorStreets(game);
        AuthorLayers(game);
        AuthorMoney(game);
        AuthorOffers(game);

        config.input.defaultJoystickVisibility = true;
        config.notifications.notificationPresets = Reminders.All;
        config.graphics.selectedShadingSettings = new ShadingSettingsInfo { Name = "Toon" };
        config.gdpr = new GameConfig.GDPR();
        config.mission = QuestSettings.Mission;
        AuthorFeedback(config.feedbacks);
        AuthorScreens(config.ui);
        // Comes after AuthorScreens, so that the ui object passed on already has its fonts and
        // gradient.
        UiRoot.Configure(config.ui);
    }

    private static void AuthorProgress(GameConfig.GameSettings game)
    {
        game.expRoadGaugeContent = ExperienceRoad.Content;
        game.givedExperienceOnCapture = 100;
        game.givedExperienceOnUpgrade = 10;
        // There is one entry per box, and Lootboxes has one box per row of the experience table,
        // so a new row there adds a level's rewards here too.
        game.rewardsPerLevelArray =
        [
            .. Lootboxes.All.Select(
                (box, level) =>
                    new RewardListPerLevel
                    {
                        rewardList =
                        [
                            new LevelUpReward
                            {
                                // The level counts from 0, hence the + 1: the first entry pays 50,
                                // the fourth 200.
                                rewardType = LevelUpReward.RewardType.Currency,
                                currencyType = CurrencyType.SoftCurrency,
                                value = 50 * (ulong)(level + 1),
                            },
                            new LevelUpReward { rewardType = LevelUpReward.RewardType.Lootbox, lootbox = box },
                        ],
                    }
            ),
        ];
        game.unlockVehicleConditions = FromLevel(3);
    }

    private static void AuthorStreets(GameConfig.GameSettings game)
    {
        game.playerRotationSmoothSpeed = 0.3f;
        game.timeBeforeNPCBodyDisapear = 4;
        game.minMaxCooldownTimeAtDestination = new Vector2(1, 4);
        game.fleeingSpeed = 4.5f;
        game.timeToRideVehicle = 1;
        game.wheelRotationSpeed = 90;

        // One level per threshold, so a longer threshold list raises the cap by itself.
        game.maxPoliceResearchLevel = game.crimeLevelThreshold.Length;
        game.timeBeforeWantedLevelDecrease = 12;
        game.timePercentBeforeStarBlink = 0.4f;
        game.lastKnowPlayerPositionRange = 6;
        game.playerDistanceToExplosionForWantedLevel = 10;

        // Longer than it takes to walk through somebody's ring.
        game.timeToInteractWithCharacter = 0.95f;
        game.camZoomDuration = 0.6f;
        game.minMaxZoom = new Vector2(CameraRig.DialogueFieldOfView, CameraRig.FieldOfView);
        game.displayChatBubbleDuration = 0.35f;
        game.hideChatBubbleDuration = 0.25f;
    }

    private static void AuthorLayers(GameConfig.GameSettings game)
    {
        var cars = LayerMask.Of(GameLayers.Vehicle, GameLayers.Default);
        var walls = LayerMask.Of(GameLayers.Wall);
        game.walkableLayer = LayerMask.Of(GameLayers.Ground);
        game.waterLayer = LayerMask.Of(GameLayers.Water);
        game.entityAimAvoidLayer = game.vehicleCollisionBigDamageLayer = walls;
        game.exitPointBlockerLayer = walls | LayerMask.Of(GameLayers.Default);
        game.vehicleLayer = cars;
        // Adds people to the car mask, so that cars stop for them and explosions reach them; a
        // layer added to cars counts in both settings as well.
        game.carStopLayer = game.entitiesAffectedByExplosionLayer = cars | LayerMask.Of(GameLayers.Character);
    }

    private static void AuthorMoney(GameConfig.GameSettings game)
    {
        game.collectibleCollectDuration = 0.35f;
        game.collectibleTargetOffset = Vectors.Up;
        // Only a quarter of the way is done at half time, so the item starts slowly and catches
        // up, while its scale swells to 1.35 and ends at 0.3.
        game.collectibleFollowCurve = Curve.Through((0, 0), (0.5f, 0.25f), (1, 1));
        game.collectibleScaleCurve = Curve.Through((0, 1), (0.35f, 1.35f), (1, 0.3f));
        // Bills grow more slowly than money: 100 shows 15 bills, and 1000, ten times as much,
        // shows 60, four times as many.
        game.amountOfBillsForMoney = Curve.Through((0, 0), (100, 15), (1000, 60));
        game.billSize = PropModels.BillSize;
        game.moneyStackMaxEarning = 500;
    }

    private static void AuthorOffers(GameConfig.GameSettings game)
    {
        game.currencyRVData[CurrencyType.SoftCurrency] = new CurrencyRVData
        {
            baseTicketAmount = 2,
            ticketIncreaseWhenWatchedAmount = 1,
            baseReward = 200,
            rewardMultiplicator = game.entityCurrencyScale,
        };
        // Medals grow by the square root of the cash scale: where cash is multiplied by 9, medals
        // are multiplied by 3, so 10 become 30 while 200 become 1800.
        game.currencyRVData[CurrencyType.Medal] = new CurrencyRVData
        {
            baseTicketAmount = 1,
            ticketIncreaseWhenWatchedAmount = 1,
            baseReward = 10,
            rewardMultiplicator = [.. game.entityCurrencyScale.Select(MathF.Sqrt)],
        };

        game.powerUpSpawnConditions = FromLevel(4);
        game.powerUpTypeDatas[PowerUpType.Weapon] = new PowerUpTypeData
        {
            minCooldownBeforeTypeCanAppear = 60,
            typeProbabilityWeight = 70,
            triggers = KillEntity | EnterUnconqueredArea | PlayerDeath,
        };
        game.powerUpTypeDatas[PowerUpType.Vehicle] = new PowerUpTypeData
        {
            minCooldownBeforeTypeCanAppear = 120,
            typeProbabilityWeight = 30,
        };
    }

    private static void AuthorFeedback(GameConfig.Feedbacks feedbacks)
    {
        (feedbacks.addCurrencyFeedback, feedbacks.removeCurrencyFeedback) = (Feedbacks.Gain, Feedbacks.Payment);
        // The button feedbacks below hold a haptic and a sound, and these flags name just those
        // two.
        feedbacks.tobbleButtonFeedbackFlags = FeedbackFlags.Haptic | FeedbackFlags.Sound;
        feedbacks.tobbleButtonFeedbacks[TobbleButton.Type.Base] = Feedbacks.Button;
        feedbacks.tobbleButtonFeedbacks[TobbleButton.Type.Claim] = Feedbacks.Claim;
        feedbacks.tobbleButtonFeedbacks[TobbleButton.Type.Upgrade] = Feedbacks.Upgrade;
    }

    private static void AuthorScreens(GameConfig.UISettings ui)
    {
        // Red stands at both ends, so the rainbow can repeat without a visible seam.
        ui.defaultRainbowGradient = Gradient.Of([
            .. new[] { Tone.Red, Tone.Gold, Tone.Green, Tone.Blue, Tone.Purple, Tone.Red }.Select(tone => tone.Middle),
        ]);
        // Standing still is how one fights, so the hand must outwait a brawl.
        ui.noInputDurationBeforeTuto = 15;
        ui.amountToSpawnPerGainArray = [new(5, 5), new(10, 50), new(20, 500)];
        (ui.flyingDamageFontAsset, ui.flyingDamageCritFontAsset, ui.critIcon) = (
            Fonts.Outlined,
            Fonts.Gold,
            Icons.Critical
        );
    }

    /// <summary>
    /// Makes a condition on the experience road level alone: vehicles use 3 and power-ups 4.
    /// </summary>
    private static Conditions FromLevel(int level) =>
        new() { events = Conditions.Events.ExperienceRoadLevel, experienceRoadLevel = level };
}
