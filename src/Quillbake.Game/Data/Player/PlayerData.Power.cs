namespace Quillbake.Game.Data.Player;

// Energy. It regenerates up to a cap; what is bought or won above the cap stays, and only stops the regeneration.
public sealed partial class PlayerData
{
    /// <summary>When the running period began, in real seconds since start-up, which the device's clock cannot move.</summary>
    public float m_lastRecoverTime;

    /// <summary>
    /// The last tick at full energy. It matters only once the energy drops, so it is saved then and not every second.
    /// </summary>
    private long? lastFullTicks;

    public int Power
    {
        get => ToAmount(Saved.Int(PowerKey, SharedGlobalConstants.PlayerInitPower));
        set
        {
            Saved.Set(PowerKey, value);
            if (lastFullTicks is { } ticks)
            {
                LastRecoverPowerTime = ticks;
            }
        }
    }

    /// <summary>When regeneration was last settled, on the local clock.</summary>
    public long LastRecoverPowerTime
    {
        get => lastFullTicks ?? Saved.Ticks(PowerSettledKey);
        set
        {
            lastFullTicks = null;
            Saved.SetTicks(PowerSettledKey, value);
        }
    }

    /// <summary>The level whose energy was paid last, which can be entered again for free.</summary>
    public int LastInLevel
    {
        get => Saved.Int(PaidLevelKey);
        set => Saved.Set(PaidLevelKey, value);
    }

    /// <summary>Whether entering a level now would cost energy.</summary>
    public bool IsLevelUnpaid => SharedGlobalConstants.IsOpenPowerLimit && LastInLevel != Level;

    private bool IsPowerFull => Power >= SharedGlobalConstants.PlayerMaxPower;

    /// <summary>Spends one energy on the next level.</summary>
    public void PayForLevel()
    {
        LastInLevel = Level;
        AddProp(ePropType.Power, -1);
    }

    /// <summary>
    /// Adds the energy that came while the game was closed. A settlement after now was made on a clock that has since been set
    /// back: it starts again now, so that the time away from here on counts rather than waiting for the clock to come back.
    /// </summary>
    public void InitPower()
    {
        if (LastRecoverPowerTime == 0 || LastRecoverPowerTime > Time.Now.Ticks)
        {
            LastRecoverPowerTime = Time.Now.Ticks;
        }

        if (!IsPowerFull)
        {
            RecoverPower(Math.Max(0, GetPassTimeSeconds(LastRecoverPowerTime)));
        }
    }

    /// <summary>The once-a-second tick; true when it added energy.</summary>
    public bool CheckPowerRecover()
    {
        if (IsPowerFull)
        {
            // A whole period begins at the moment the energy drops below the cap.
            m_lastRecoverTime = (float)Time.Real;
            lastFullTicks = Time.Now.Ticks;
            return false;
        }

        var seconds = (int)(Time.Real - m_lastRecoverTime);
        if (LastRecoverPowerTime > Time.Now.Ticks)
        {
            // The clock has gone back while the game runs. The settlement moves to where the running period began on the
            // clock as it is now, so that the next start counts the part of it already played.
            LastRecoverPowerTime = Time.Now.AddSeconds(-seconds).Ticks;
        }

        if (seconds < SharedGlobalConstants.PowerRecoverTime)
        {
            return false;
        }

        RecoverPower(seconds);
        PostPropChanged(ePropType.Power);
        return true;
    }

    /// <summary>Turns whole periods into energy, and counts the seconds left over towards the next point.</summary>
    private void RecoverPower(int seconds)
    {
        var (points, remainder) = Math.DivRem(seconds, SharedGlobalConstants.PowerRecoverTime);
        if (points > 0)
        {
            Power = Math.Min(SharedGlobalConstants.PlayerMaxPower, Power + points);
            LastRecoverPowerTime = Time.Now.Ticks;
        }
        m_lastRecoverTime = (float)Time.Real - (IsPowerFull ? 0 : remainder);
    }
}
