namespace ToteTown.Services.RemoteConfig;

/// <summary>The last known value of each remote key, kept in the store under one key for each type that it reads as.</summary>
static class RemoteCache
{
    const string BoolSuffix = "_remote_bool";
    const string IntSuffix = "_remote_int";
    const string FloatSuffix = "_remote_float";
    const string StringSuffix = "_remote_string";

    public static void Write(string key, RemoteText value)
    {
        if (value.Bool is { } flag) Store.SetBool(key + BoolSuffix, flag);
        if (value.Int is { } whole) Store.SetInt(key + IntSuffix, whole);
        if (value.Float is { } real) Store.SetFloat(key + FloatSuffix, real);
        Store.SetString(key + StringSuffix, value.Text);
    }

    /// <summary>With nothing cached a text becomes empty, and any other value stays as it is.</summary>
    public static object Read(string key, object current) => current switch
    {
        bool held => Store.GetBool(key + BoolSuffix, held),
        int held => Store.GetInt(key + IntSuffix, held),
        float held => Store.GetFloat(key + FloatSuffix, held),
        string => Store.GetString(key + StringSuffix),
        _ => current,
    };
}
