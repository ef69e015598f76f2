namespace VexoM3;

public sealed partial class Player
{
    public static int PiggySavingsAmount => Instance.m_piggySavingsAmount;

    /// <summary>When the bank runs out, as a <see cref="Timestamp"/>; empty while it holds less than its minimum.</summary>
    public static string PiggyExpirationDate => Instance.m_piggyExpirationDate;

    public static bool IsOpenablePiggyBank => IsUsablePiggyBank && PiggySavingsAmount >= Contents.m_piggyBankMin;

    /// <summary>Pays in, up to the cap. Reaching the minimum starts the expiry, which is never moved afterwards.</summary>
    public static void PiggySavings(int amount)
    {
        Instance.m_piggySavingsAmount = Math.Min(Plus(PiggySavingsAmount, amount), Contents.m_piggyBankMax);
        if (PiggySavingsAmount >= Contents.m_piggyBankMin && PiggyExpirationDate.Length == 0)
        {
            Instance.m_piggyExpirationDate = Timestamp.Format(App.Now.PlusDays(ContentsSetting.PIGGY_BANK_EXPIRATION_DATE));
        }
    }

    public static void PiggyReset()
    {
        Instance.m_piggySavingsAmount = 0;
        Instance.m_piggyExpirationDate = "";
        EventMessenger.Broadcast(Message.PiggyBankReset);
    }

    /// <summary>Empties the bank, and saves, when its time is up or cannot be read.</summary>
    public static void UpdatePiggyBank()
    {
        if (PiggyExpirationDate.Length > 0 && !(Timestamp.TryParse(PiggyExpirationDate, out DateTime end) && end > App.Now))
        {
            PiggyReset();
            Save();
        }
    }

    /// <summary>The board keeps the time between piggy coins itself, so the record has nothing to note.</summary>
    public static void UpdatePiggyCoinTime()
    {
    }
}
