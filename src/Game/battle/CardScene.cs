using LaneCross.Engine;

/// <summary>
/// The battle scene "Card": the field with its camera and bases, the battle screen, the start banner, the driver's
/// object "GameManager" (with the mana store, the clock, the hand and the keys), and the scene's screens: the
/// result page and the pause menu over the message dialogs.
/// </summary>
public static class CardScene
{
    /// <summary>What "ConfirmDialog" asks in this scene when shown without a text: the result's retry question.</summary>
    public const string RetryQuestion = "もう一度同じクエストを行いますか？";

    public static void Build()
    {
        UnitLayers.Apply();

        var hud = BattleHudLayout.Build();
        BattleFieldLayout.Background();
        BattleFieldLayout.WorldCanvas();
        var lifeLabel = BattleTemplates.LifeLabel();
        var camp = BattleFieldLayout.PlayerCamp(lifeLabel);
        BattleFieldLayout.Camera(hud.CardFrame, camp.SceneObject);
        BattleFieldLayout.EnemyBase(lifeLabel);
        var banner = StartBannerLayout.Build();

        var screens = SceneScreens.Build(RetryQuestion);
        ResultLayout.Build(screens.Pages);
        VideoAdLayout.Build(screens.Pages);
        GetCardLayout.Build(screens.Overlays);
        var pause = PauseLayout.Build(screens.Overlays).GetComponent<PauseMenuComponent>()!;

        var driver = new SceneObject(GameManager.ObjectName) { Tag = GameManager.ObjectTag };
        var time = driver.AddComponent<TimeControl>();
        time.FastFoward = hud.Speed;
        time.IsOnTexture = BattleSkin.Picture(BattleSkin.SpeedNormal);
        time.IsOFFTexture = BattleSkin.Picture(BattleSkin.SpeedDouble);
        var manager = driver.AddComponent<GameManager>();
        manager.playerLife = camp.SceneObject;
        manager.StartText = banner;
        Mana(driver, hud);
        Hand(driver, hud);
        var stop = driver.AddComponent<GameUIController>();
        hud.Stop.OnClick.AddListener(stop.OnClickStop);
        var keys = driver.AddComponent<BattleKeys>();
        keys.stopButton = hud.Stop;
        keys.speedToggle = hud.Speed;
        keys.levelUpButton = hud.LevelUp;
        keys.pauseMenu = pause;
    }

    private static void Mana(SceneObject driver, BattleHud hud)
    {
        var coin = driver.AddComponent<CoinData>();
        coin.startCoin = BattleField.StartCoin;
        coin.maxCoin = BattleField.StartMaxCoin;
        coin.coinText = hud.CoinText;
        var upgrade = driver.AddComponent<BaseCampLevelUpComponent>();
        upgrade.LevelUpButton = hud.LevelUp;
        upgrade.levelText = hud.LevelText;
        upgrade.costText = hud.CostText;
        upgrade.levelUpDataList = BattleField.LevelUpSteps();
        hud.LevelUp.OnClick.AddListener(upgrade.LevelUp);
    }

    private static void Hand(SceneObject driver, BattleHud hud)
    {
        driver.AddComponent<MultipleDeckManager>();
        var hand = driver.AddComponent<CardManager>();
        hand.rootCanvas = hud.Hand;
        hand.deckCount = hud.DeckCount;
        hand.buttonPrefab = BattleTemplates.CardButton();
        hand.startPosition = BattleField.SummonPoint;
        hand.effect = SummonEffect();
    }

    // The shipped summon effect, else the one built here: a broken definition costs the battle only its look.
    private static SceneObject SummonEffect()
    {
        if (!Templates.Exists(BattleTemplates.SummonTemplate)) return BattleTemplates.SummonEffect();
        try
        {
            return Resources.LoadTemplate(BattleTemplates.SummonTemplate);
        }
        catch (Exception e) when (e is DefinitionException or TemplateException)
        {
            Log.Error($"The summon effect \"{BattleTemplates.SummonTemplate}\" cannot be made; a plain one is shown instead:\n{e.Message}");
            return BattleTemplates.SummonEffect();
        }
    }
}
