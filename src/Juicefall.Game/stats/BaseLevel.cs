namespace Juicefall.Game.Stats;

/// <summary>
/// Experience and level. Experience beyond the requirement raises the level, carrying the rest over, one
/// level-up notification per step and one level change at the end. The level never passes
/// <see cref="LevelMax"/>: there the bar stays full and further experience is dropped.
/// </summary>
public abstract class BaseLevel
{
    // Kills arrive many a second; the one gain record is refilled for each.
    readonly ExpGainEventArgs expGain = new();

    protected BaseLevel(int levelMax = 100)
    {
        LevelMax = levelMax;
        ExpRequired = GetExpRequiredForLevel(Level);
    }

    public event EventHandler<ExpGainEventArgs>? OnEntityExpGain;
    public event EventHandler<LevelChangeEventArgs>? OnEntityLevelChange;
    public event EventHandler<LevelChangeEventArgs>? OnEntityLevelUp;
    public event EventHandler<LevelChangeEventArgs>? OnEntityLevelDown;

    public int Level { get; set; }
    public int LevelMin { get; set; }
    public int LevelMax { get; set; }
    public int ExpCurrent { get; set; }
    public int ExpRequired { get; set; }

    /// <summary>Experience needed to leave the level; asked only for levels from <see cref="LevelMin"/> to <see cref="LevelMax"/>.</summary>
    public abstract int GetExpRequiredForLevel(int level);

    public void ModifyExp(int amount)
    {
        ExpCurrent += amount;
        RaiseExpGain(amount);
        CheckLevel();
    }

    public void SetCurrentExp(int value)
    {
        var previous = ExpCurrent;
        ExpCurrent = value;
        RaiseExpGain(value - previous);
        CheckLevel();
    }

    public void IncreaseCurrentLevel()
    {
        var old = Level;
        StepUp();
        RaiseLevelChange(old);
    }

    public void DecreaseCurrentLevel()
    {
        var old = Level;
        StepDown();
        RaiseLevelChange(old);
    }

    /// <summary>Goes to the level, kept within <see cref="LevelMin"/> … <see cref="LevelMax"/>.</summary>
    public void SetLevel(int target, bool clearExp = true)
    {
        var old = Level;
        Level = Math.Clamp(target, LevelMin, LevelMax);
        ExpRequired = GetExpRequiredForLevel(Level);
        if (clearExp) SetCurrentExp(0);
        else RunLevelLoop();
        RaiseLevelChange(old);
    }

    void CheckLevel()
    {
        var old = Level;
        RunLevelLoop();
        RaiseLevelChange(old);
    }

    // Ends with 0 <= ExpCurrent < ExpRequired, or with a full bar at the top.
    void RunLevelLoop()
    {
        while (true)
        {
            if (ExpCurrent < 0)
            {
                if (Level > LevelMin)
                {
                    ExpCurrent += GetExpRequiredForLevel(Level - 1);
                    StepDown();
                }
                else ExpCurrent = 0;
                continue;
            }
            if (ExpCurrent < ExpRequired) return;
            if (Level >= LevelMax)
            {
                ExpCurrent = ExpRequired;
                return;
            }
            ExpCurrent -= ExpRequired;
            StepUp();
        }
    }

    void StepUp()
    {
        if (Level >= LevelMax) return;
        var old = Level;
        Level++;
        ExpRequired = GetExpRequiredForLevel(Level);
        OnEntityLevelUp?.Invoke(this, new LevelChangeEventArgs(Level, old));
    }

    void StepDown()
    {
        if (Level <= LevelMin) return;
        var old = Level;
        Level--;
        ExpRequired = GetExpRequiredForLevel(Level);
        OnEntityLevelDown?.Invoke(this, new LevelChangeEventArgs(Level, old));
    }

    void RaiseExpGain(int amount)
    {
        expGain.ExpGained = amount;
        OnEntityExpGain?.Invoke(this, expGain);
    }

    void RaiseLevelChange(int old)
    {
        if (Level != old) OnEntityLevelChange?.Invoke(this, new LevelChangeEventArgs(Level, old));
    }
}
