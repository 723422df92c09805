namespace Skullpop.Game.Core;

partial class MgrTime
{
    const string ExpBuffKey = "effectExpBuff";
    const string ExpBuffEndKey = "startTime_exp_buff";
    const string BulletBuffKey = "bBulletBuff";
    const string BulletBuffEndKey = "startTime_bullet_buff";
    const int BulletBuffDays = 7;
    const int StrongestExpBuff = 5;

    /// <summary>The factor on battle experience; 0 without a buff.</summary>
    public int effectExpBuff = 1;
    /// <summary>When the experience buff ends.</summary>
    public DateTime startTime_exp_buff;
    /// <summary>Special bullets cost nothing.</summary>
    public bool bBulletBuff;
    /// <summary>When the bullet buff ends.</summary>
    public DateTime startTime_bullet_buff;

    /// <summary>Starts the experience buff, in place of any that is running.</summary>
    public void StartExpBuff(int effectBuff, int minutes)
    {
        effectExpBuff = effectBuff;
        startTime_exp_buff = Clock.Now.AddMinutes(Math.Max(0, minutes));
        Prefs.SetInt(ExpBuffKey, effectBuff);
        StoredInstant.Set(ExpBuffEndKey, startTime_exp_buff);
    }

    public void EndExpBuff()
    {
        effectExpBuff = 0;
        Prefs.SetInt(ExpBuffKey, 0);
        StoredInstant.Clear(ExpBuffEndKey);
    }

    /// <summary>Whether the experience buff runs. Ends it when its time is up.</summary>
    public bool CheckTime_ExpBuff()
    {
        if (effectExpBuff != 0 && StoredInstant.SecondsUntil(startTime_exp_buff) <= 0)
            EndExpBuff();
        return effectExpBuff != 0;
    }

    public void SetData_ExpBuff()
    {
        effectExpBuff = Math.Clamp(Prefs.GetInt(ExpBuffKey, 0), 0, StrongestExpBuff);
        startTime_exp_buff = StoredInstant.Get(ExpBuffEndKey) ?? DateTime.MinValue;
        CheckTime_ExpBuff();
    }

    public void StartBulletBuff()
    {
        bBulletBuff = true;
        startTime_bullet_buff = Clock.Now.AddDays(BulletBuffDays);
        BoolPrefs.SetBool(BulletBuffKey, true);
        StoredInstant.Set(BulletBuffEndKey, startTime_bullet_buff);
    }

    public void EndBulletBuff()
    {
        bBulletBuff = false;
        BoolPrefs.SetBool(BulletBuffKey, false);
        StoredInstant.Clear(BulletBuffEndKey);
    }

    /// <summary>Whether the bullet buff runs. Ends it when its time is up.</summary>
    public bool CheckTime_BulletBuff()
    {
        if (bBulletBuff && StoredInstant.SecondsUntil(startTime_bullet_buff) <= 0)
            EndBulletBuff();
        return bBulletBuff;
    }

    public void SetData_BulletBuff()
    {
        bBulletBuff = BoolPrefs.GetBool(BulletBuffKey);
        startTime_bullet_buff = StoredInstant.Get(BulletBuffEndKey) ?? DateTime.MinValue;
        CheckTime_BulletBuff();
    }
}
