using System.Numerics;
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Options;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Battle;

/// <summary>
/// Runs one stage from the battle scene's first frame until the player leaves it: places the player, builds
/// the spawn zones and schedules, runs the one-second stage clock, drives every character each frame and
/// physics step, and decides the outcome. The chosen stage must have its world, stage, reward, zone and enemy
/// data; a stage without them stops with a <see cref="BattleDataException"/> before anything spawns. The
/// level-up card draw is the other part of this type.
/// </summary>
public sealed partial class ModeManager : SingletonMono<ModeManager>
{
    public const float DelayAfterDeath = 1.5f;
    const string MusicPrefix = "BGM_ingame_";

    public Transform? spawnPoint;
    /// <summary>Parent of the spawn zones; turned to the player's horizontal direction.</summary>
    public SceneObject? zoneParents;
    public Template? zoneSpawnEnemy;
    public ProceduralWorld? proceduralWorld;
    public CameraFollow? followCamera;
    public IBattleHud? hud;
    public BattlePause? battlePause;

    /// <summary>Seconds left on the stage clock.</summary>
    public float timePlay;
    /// <summary>The fruit on the field, walked in the order they were made (through memory, not across it).</summary>
    public readonly WakeOrderedList<BaseCharacter> listEnemies = new();
    public readonly List<BaseCharacter> listPlayers = new();
    public bool IsRevive;
    public bool IsWin;
    public readonly List<ZoneSpawn> zoneSpawns = new();
    public ScheduleHandle ICountTime;
    public string nameSoundPlay = "";
    public int mapId = 1;
    public int stageId = 1;
    public readonly List<ZoneSpawn> listZoneSpawnIngame = new();

    ScheduleHandle defeatDelay;
    long destroyedSeen = -1;
    bool rewardsPaid;
    Template? placeholderPlayer;
    Action? countTime;

    #region Derived data

    public MapData MapData => StageLookup.World(mapId);

    public StageData StageData => StageLookup.Stage(mapId, stageId);

    public List<DataSpawnEnemy> DataSpawnEnemies => StageData.spawnEnemyData.dataSpawnEnemies;

    public List<DataSpawnItem> DataSpawnItems => StageData.spawnItemData.dataSpawnItems;

    public List<CardInfo> PoolCard => StageData.poolSkillStageData.cardInfos;

    public RewardStage DataRewardStage => ObjectDataManager.Instance?.GetRewardStage(stageId)
                                          ?? throw new BattleDataException($"Stage {stageId} has no row in the stage rewards.");

    public List<Item> RewardEndGame => IsWin ? DataRewardStage.rewardWin : DataRewardStage.rewardLose;

    public BaseCharacter? Player => listPlayers.Count > 0 ? listPlayers[0] : null;

    #endregion

    protected override void OnSingletonAwake()
    {
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.SpawnEnemy, (_, param) =>
        {
            if (param is BaseCharacter enemy) AddEnemy(enemy);
        });
        bus.Register(this, EventID.EnemyDead, (_, param) =>
        {
            if (param is EnemyDeadPair { enemy: { } enemy }) RemoveEnemy(enemy);
        });
        bus.Register(this, EventID.MaxLevelSkill, (_, param) =>
        {
            if (param is int skillId) RemoveCard(skillId);
        });
    }

    /// <summary>Scene entry: every scene object exists by the first frame.</summary>
    protected override void Start()
    {
        listEnemies.Clear();
        listPlayers.Clear();
        var handOver = DataSceneManager.Instance;
        if (handOver != null)
        {
            mapId = handOver.MapId;
            stageId = handOver.StageId;
        }
        CheckStageData();
        Play();
        GameCounterManager.Instance?.RegisterListener();
        IsRevive = false;
        Engine.Scheduler.EveryFrame(_ => UpdateMode(), SceneObject);
        Engine.Scheduler.EveryFixedStep(_ => FixedUpdateMode(), SceneObject);
        AdsManager.Instance?.RequestInterstitial("Battle");
    }

    // Everything the battle reads later is looked up now, so a stage with holes stops before it starts.
    void CheckStageData()
    {
        _ = StageData;
        _ = DataRewardStage;
        var zones = ObjectDataManager.Instance?.ZoneData
                    ?? throw new BattleDataException("The zone table is missing.");
        foreach (var row in DataSpawnEnemies)
        {
            foreach (var zoneId in row.listZoneID) CheckZone(zones, zoneId, "an enemy");
            if (ObjectDataManager.Instance!.LoadDataEnemyById(row.typeID) == null)
                throw new BattleDataException($"World {mapId} stage {stageId} spawns enemy {row.typeID}, which has no enemy record.");
        }
        foreach (var row in DataSpawnItems)
            foreach (var zoneId in row.listZoneID) CheckZone(zones, zoneId, "a pickup");
    }

    void CheckZone(ZoneData zones, int zoneId, string what)
    {
        foreach (var zone in zones.dataZones)
            if (zone.zoneId == zoneId) return;
        throw new BattleDataException($"World {mapId} stage {stageId} has {what} row in zone {zoneId}, which the zone table does not have.");
    }

    public void Play()
    {
        nameSoundPlay = MusicPrefix + Engine.Random.Range(0, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        AudioManager.Instance?.PlaySound(nameSoundPlay);
        SpawnPlayer();
        InitMode();
        if (proceduralWorld != null) proceduralWorld.target = Player?.Transform;
        QuestManager.Instance?.AddValueToQuest(QuestType.PlayGame, 1);
        StageReport.Start(stageId, Player);
    }

    /// <summary>Player template 0, or a plain stand-in player while no player template is registered.</summary>
    public void SpawnPlayer()
    {
        var template = LoadResourcesController.Instance.LoadPlayer(0)
                       ?? (placeholderPlayer ??= new Template("Battle/PlaceholderPlayer", PlaceholderPlayer.Build));
        var position = spawnPoint?.Position ?? Vector3.Zero;
        var player = Engine.Pools.Spawn(template, position).GetComponent<BaseCharacter>()
                     ?? throw new BattleDataException($"The player template {template.Path} has no character.");
        (player as IPlayerCharacter)?.SetJoystick(Engine.Input.Joystick);
        listPlayers.Add(player);
        followCamera?.AddTarget(player.Transform);
        hud?.SetPlayer(player);
    }

    public void InitMode()
    {
        Stats.RunStatistics.Of(Engine).Start();
        timePlay = StageData.spawnEnemyData.restrictTimeEnd;
        InitZoneSpawn();
        InitSpawnEnemy();
        InitSpawnItem();
        SetIntervalTime();
        poolCardIngame.AddRange(PoolCard);
        AdsManager.Instance?.LoadBannerAds();
    }

    public void InitZoneSpawn()
    {
        var template = zoneSpawnEnemy ?? throw new BattleDataException("The battle scene has no zone template.");
        foreach (var row in ObjectDataManager.Instance!.ZoneData!.dataZones)
        {
            var zone = template.Instantiate(Engine, Vector3.Zero, 0f, zoneParents).GetComponent<ZoneSpawn>()
                       ?? throw new BattleDataException($"The zone template {template.Path} has no zone.");
            zone.SetZoneData(row);
            zoneSpawns.Add(zone);
        }
    }

    public void InitSpawnEnemy()
    {
        foreach (var row in DataSpawnEnemies)
            foreach (var zoneId in row.listZoneID)
                ZoneOrFail(zoneId).SetDataSpawnEnemy(row.typeID, row.number, row.interval, row.bonusHp,
                    row.bonusMoveSpeed, row.bonusATK, row.timeStart, row.timeEnd, row.bonusExp);
    }

    public void InitSpawnItem()
    {
        foreach (var row in DataSpawnItems)
            foreach (var zoneId in row.listZoneID)
                ZoneOrFail(zoneId).SetDataSpawnItem(row.typeID, row.number, row.interval, row.timeStart,
                    row.timeEnd, row.ratePerSecond, row.duration);
    }

    ZoneSpawn ZoneOrFail(int zoneId) => GetZoneById(zoneId)
                                        ?? throw new BattleDataException($"The battle has no spawn zone {zoneId}.");

    /// <summary>The first zone under the zone container with the id, or null.</summary>
    public ZoneSpawn? GetZoneById(int zoneId)
    {
        if (listZoneSpawnIngame.Count == 0)
        {
            if (zoneParents != null) zoneParents.GetComponentsInChildren(listZoneSpawnIngame, includeInactive: true);
            else listZoneSpawnIngame.AddRange(zoneSpawns);
        }
        foreach (var zone in listZoneSpawnIngame)
            if (zone.zoneId == zoneId) return zone;
        return null;
    }

    #region Clock and outcome

    /// <summary>(Re)starts the clock with an immediate tick, then one tick per second of game time.</summary>
    public void SetIntervalTime()
    {
        StopIntervalTime();
        CountTime();
        ICountTime = Engine.Scheduler.Every(1f, countTime ??= CountTime, SceneObject);
    }

    public void StopIntervalTime() => ICountTime.Cancel();

    /// <summary>
    /// The time left as the clock shows it: the value of its latest tick, before that tick took its second off.
    /// Every window that shows the time left shows this one, so it never differs from the HUD by a second.
    /// </summary>
    public float TimeLeftShown { get; private set; }

    /// <summary>One tick: shows the time before taking a second off, counts a second survived, then looks for the win.</summary>
    public void CountTime()
    {
        TimeLeftShown = timePlay;
        hud?.UpdateTimePlay(timePlay);
        if (timePlay > 0f) timePlay -= 1f;
        GameCounterManager.Instance?.CountSurviveTime();
        CheckWin();
    }

    /// <summary>Won when the clock has run out and no enemy is left; only once.</summary>
    public void CheckWin()
    {
        if (IsWin || listEnemies.Count > 0 || timePlay > 0f) return;
        IsWin = true;
        var game = GameManager.Instance;
        if (game != null)
        {
            var profile = game.dataCreatePlayer;
            if (stageId == profile.stageProgress && mapId == profile.mapProgress) game.SetProgressStage();
            game.AddStageComplete(mapId, stageId);
            game.SaveDataCreatePlayer();
        }
        OpenEndGameWindow();
        QuestManager.Instance?.AddValueToQuest(QuestType.Win, 1);
        GameCounterManager.Instance?.CountWin();
    }

    /// <summary>The end-of-stage window with <see cref="RewardEndGame"/>, which the HUD pays first.</summary>
    public void OpenEndGameWindow() => hud?.ShowPopupEndGame(RewardEndGame);

    /// <summary>The player has died: the clock stops; 1.5 s later the revive offer, or the end window once the revive is used.</summary>
    public void EndGame()
    {
        if (defeatDelay.IsActive) return; // one death, however many hits reached it
        StageReport.End(stageId, IsRevive, IsWin, Player);
        StopIntervalTime();
        defeatDelay = Engine.Scheduler.After(DelayAfterDeath, AfterDeath, SceneObject);
    }

    void AfterDeath()
    {
        if (IsRevive)
        {
            OpenEndGameWindow();
            return;
        }
        var reward = DataRewardStage;
        hud?.ShowPopupRevive(new Item(TypeResources.Resources, (int)reward.reviveType, reward.revivePrice));
    }

    /// <summary>Every enemy dies, the players come back, the clock resumes with an immediate tick.</summary>
    public void Revive()
    {
        EventDispatcher.Instance.Post(this, EventID.Revive);
        foreach (var player in listPlayers) player.Revive();
        SetIntervalTime();
    }

    /// <summary>Pays the end rewards once per battle.</summary>
    public void AddResourceEndGame()
    {
        if (rewardsPaid) return;
        rewardsPaid = true;
        var game = GameManager.Instance;
        if (game != null)
        {
            var statistics = Stats.RunStatistics.Of(Engine);
            statistics.PreviousBest = game.BestTime(mapId, stageId);
            game.RecordTime(mapId, stageId, statistics.TimeSurvived);
        }
        // The addition saves the profile, the best time with it.
        ResourcesUtil.Instance?.AddResource(RewardEndGame, "", false, true);
    }

    /// <summary>Reloads the battle scene; it plays whatever stage the hand-over holds then.</summary>
    public void Replay()
    {
        AudioManager.Instance?.StopSound(nameSoundPlay);
        SceneLoader.LoadScene(TypeScene.Gameplay);
    }

    public void SaveHighScore()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        if (game.dataCreatePlayer.highScore < timePlay) game.dataCreatePlayer.highScore = timePlay;
        game.SaveDataCreatePlayer();
    }

    #endregion

    #region Characters

    public void UpdateMode()
    {
        if (Player is { } hero && !hero.state.isDead && !IsWin) Stats.RunStatistics.Of(Engine).Survive(Engine.Time.DeltaTime);
        DropDestroyed();
        listEnemies.ForEach(new UpdateEnemy());
        for (var i = 0; i < listPlayers.Count; i++) listPlayers[i].UpdateCharacter();
        hud?.UpdateSkillCooldown();
    }

    public void FixedUpdateMode()
    {
        DropDestroyed();
        listEnemies.ForEach(new FixedUpdateEnemy());
        for (var i = 0; i < listPlayers.Count; i++) listPlayers[i].FixedUpdateCharacter();
    }

    readonly struct UpdateEnemy : IListPass<BaseCharacter>
    {
        public void Run(BaseCharacter enemy) => enemy.UpdateCharacter();
    }

    readonly struct FixedUpdateEnemy : IListPass<BaseCharacter>
    {
        public void Run(BaseCharacter enemy) => enemy.FixedUpdateCharacter();
    }

    void DropDestroyed()
    {
        // Enemies go back to the pool rather than away: walk the crowd only after some object was destroyed.
        var destroyed = Engine.DestroyedObjects;
        if (destroyed == destroyedSeen) return;
        destroyedSeen = destroyed;
        foreach (var enemy in listEnemies)
            if (enemy.SceneObject.IsDestroyed) listEnemies.Remove(enemy);
    }

    public void AddEnemy(BaseCharacter enemy)
    {
        if (listEnemies.Contains(enemy)) return;
        listEnemies.Add(enemy);
        if (enemy.SceneObject.IsDestroyed) destroyedSeen = -1; // ended before it joined: the next walk drops it
    }

    public void RemoveEnemy(BaseCharacter enemy) => listEnemies.Remove(enemy);

    /// <summary>Turns the zone container to face right (x ≥ 0, also straight up or down) or left.</summary>
    public void FlipZoneParents(Vector2 direction)
    {
        if (zoneParents == null) return;
        var faceLeft = direction.LengthSquared() > 0f && Vector2.Normalize(direction).X < 0f;
        zoneParents.Transform.LocalEulerAngles = new Vector3(0f, faceLeft ? 180f : 0f, 0f);
    }

    /// <summary>The card window has closed: the player keeps moving as before the pause and is immortal for 1 s.</summary>
    public void SelectSkillCardSuccess()
    {
        var player = Player;
        if (player == null) return;
        Engine.Input.Joystick.HoldInput(player.directionMove);
        (player as IPlayerCharacter)?.ImmortalPlayer();
    }

    public void SetControlPlayer(bool isControl)
    {
        foreach (var player in listPlayers) player.state.isControl = isControl;
    }

    /// <summary>The window went to the background (true) or came back; going away pauses the battle when the player wants it to.</summary>
    public void OnApplicationPause(bool pause)
    {
        if (pause && (OptionsManager.Existing?.Current.pauseOnFocusLoss ?? true)) battlePause?.PauseBattle();
    }

    #endregion
}
