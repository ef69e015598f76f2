using System.Security.Cryptography;
using System.Text;

namespace VexoFrame;

/// <summary>
/// The two local profiles, and the proofs of sign-in handed out for them. The game account is this computer's user; the
/// social account is one profile shared by every computer that uses the same cloud folder.
/// </summary>
public sealed class LocalAccounts
{
    public const string SHARED_ID = "shared";

    private const string OWN_ID = "vexoframe.local.player_id";

    private readonly Dictionary<string, string> m_proofs = [];

    /// <summary>Made on first use and then kept.</summary>
    public static string OwnId
    {
        get
        {
            if (!CloudFolder.IsPlainName(App.Prefs.GetString(OWN_ID)))
            {
                var origin = Encoding.UTF8.GetBytes($"{App.Host.Seed} {App.UtcNow.Ticks} {App.DataFolder}");
                App.Prefs.SetString(OWN_ID, "player-" + Convert.ToHexStringLower(SHA256.HashData(origin), 0, 6));
            }

            return App.Prefs.GetString(OWN_ID);
        }
    }

    /// <summary>A new proof for the profile, in place of its last one. Proofs live in memory only.</summary>
    public string Issue(string profileId) => m_proofs[profileId] = RandomNumberGenerator.GetHexString(32);

    public void Revoke(string profileId) => m_proofs.Remove(profileId);

    public bool Verify(string profileId, string proof) => m_proofs.GetValueOrDefault(profileId) == proof;
}
