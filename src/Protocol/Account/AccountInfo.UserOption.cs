using System.Runtime.CompilerServices;

namespace Everfray.Protocol;

public static partial class AccountInfo
{
    /// <summary>The options remembered between runs. Each is saved as it is set, under the name of its property.</summary>
    public sealed class UserOption
    {
        private const string PitchKey = "AudioPitchValue";
        private const string VolumeKey = "AudioVolumeValue";

        public UserOption() => LoadPref();

        public string Language { get; set => field = Store(value); } = "";

        public bool RememberAccount { get; set => field = Store(value); }

        public bool RememberPassword { get; set => field = Store(value); }

        public bool Internet { get; set => field = Store(value); }

        public string Username { get; set => field = Store(value); } = "";

        /// <summary>Kept in the protected storage, never among the preferences.</summary>
        public string Password
        {
            get;
            set => ProtectedStorage.Set(nameof(Password), field = value);
        } = "";

        public bool EnableMusic { get; set => field = Store(value); }

        public bool EnableSound
        {
            get;
            set
            {
                field = Store(value);
                OnEnableSound?.Invoke(value);
            }
        }

        public bool EnableCornerMenu { get; set => field = Store(value); }

        public bool AutoBattleHero { get; set => field = Store(value); }

        public bool AutoBattleWarrior { get; set => field = Store(value); }

        public float AudioPitch { get; set => field = Store(value, PitchKey); }

        public float AudioVolume { get; set => field = Store(value, VolumeKey); }

        public void LoadPref()
        {
            Language = Preferences.GetString(nameof(Language), "Chinese");
            RememberAccount = LoadSwitch(nameof(RememberAccount), true);
            RememberPassword = LoadSwitch(nameof(RememberPassword), true);
            Internet = LoadSwitch(nameof(Internet), true);
            Username = Preferences.GetString(nameof(Username));
            Password = ProtectedStorage.Get(nameof(Password));
            EnableMusic = LoadSwitch(nameof(EnableMusic), true);
            EnableSound = LoadSwitch(nameof(EnableSound), true);
            EnableCornerMenu = LoadSwitch(nameof(EnableCornerMenu), true);
            AutoBattleHero = LoadSwitch(nameof(AutoBattleHero), false);
            AutoBattleWarrior = LoadSwitch(nameof(AutoBattleWarrior), false);
            AudioPitch = Preferences.GetFloat(PitchKey, 1);
            AudioVolume = Preferences.GetFloat(VolumeKey, 1);
        }

        private static bool LoadSwitch(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

        private static bool Store(bool value, [CallerMemberName] string key = "") =>
            Store(value, () => Preferences.SetInt(key, value ? 1 : 0));

        private static string Store(string value, [CallerMemberName] string key = "") =>
            Store(value, () => Preferences.SetString(key, value));

        private static float Store(float value, string key) => Store(value, () => Preferences.SetFloat(key, value));

        private static T Store<T>(T value, Action set)
        {
            set();
            Preferences.Save();
            return value;
        }
    }
}
