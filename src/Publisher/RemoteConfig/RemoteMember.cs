using System.Reflection;

namespace API.RemoteConfig;

/// <summary>A field or a property of one object that is marked with a remote key.</summary>
internal sealed record RemoteMember(string Key, Type Type, Func<object?> Get, Action<object?> Set)
{
    /// <summary>The marked fields of an object, then its marked properties.</summary>
    public static IEnumerable<RemoteMember> Of(object target, BindingFlags flags)
    {
        foreach (var field in target.GetType().GetFields(flags))
        {
            if (field.GetCustomAttribute<RemoteValueAttribute>() is { } mark)
                yield return new(mark.Key, field.FieldType, () => field.GetValue(target), value => field.SetValue(target, value));
        }
        foreach (var info in target.GetType().GetProperties(flags))
        {
            if (info.GetCustomAttribute<RemoteValueAttribute>() is { } mark)
                yield return new(mark.Key, info.PropertyType, () => info.GetValue(target), value => info.SetValue(target, value));
        }
    }

    /// <summary>Takes a live value, unless it does not convert. A member of a type that no value has is cleared.</summary>
    public void Take(RemoteValue live)
    {
        if (Type == typeof(bool))
            Set(live.Boolean ?? Get());
        else if (Type == typeof(int))
            Set(live.AsInt ?? Get());
        else if (Type == typeof(float))
            Set(live.AsFloat ?? Get());
        else
            Set(Type == typeof(string) ? live.Text : null);
    }
}
