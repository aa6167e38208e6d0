using System.Diagnostics.CodeAnalysis;

namespace ToteTown.Foundation.Core.Stored;

/// <summary>
/// Typed forms on top of the store, called as <c>Store.GetBool(key)</c>. What cannot be read gives the default.
/// </summary>
public static class StoredValueExtension
{
    extension(Store)
    {
        public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

        public static bool GetBool(string key, bool defaultValue = false) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

        public static void SetDateTime(string key, DateTime value) => SetValue<JsonDateTime>(key, value);

        public static DateTime GetDateTime(string key, DateTime defaultValue = default)
        {
            try
            {
                return RecordJson.TryRead(Store.GetString(key), out JsonDateTime stored) ? (DateTime)stored : defaultValue;
            }
            catch (ArgumentException)
            {
                return defaultValue;
            }
        }

        public static void SetBigNumber(string key, BigNumber value) => Store.SetString(key, value.ValueString());

        public static BigNumber GetBigNumber(string key, BigNumber defaultValue = default) =>
            BigNumber.TryParseValueString(Store.GetString(key), out var stored) ? stored : defaultValue;

        public static void SetVector3(string key, Vector3 value)
        {
            Store.SetFloat(key + "_x", value.X);
            Store.SetFloat(key + "_y", value.Y);
            Store.SetFloat(key + "_z", value.Z);
        }

        public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => new(
            Store.GetFloat(key + "_x", defaultValue.X),
            Store.GetFloat(key + "_y", defaultValue.Y),
            Store.GetFloat(key + "_z", defaultValue.Z));

        public static void SetColor(string key, Color value) => Store.SetString(key, value.ToHexaCode());

        public static Color GetColor(string key, Color defaultValue = default) => Store.GetString(key).ToColor(defaultValue);

        public static void SetValue<T>(string key, T value) => Store.SetString(key, RecordJson.Write(value));

        [return: NotNullIfNotNull(nameof(defaultValue))]
        public static T? GetValue<T>(string key, T? defaultValue) =>
            RecordJson.TryRead(Store.GetString(key), out T? stored) ? stored : defaultValue;
    }
}
