/*
 * Supplies what differs from one machine or run to the next: the default data folder, the clock, a
 * random seed and the settings overridden by environment variables.
 */
using System.Collections;
using System.Security.Cryptography;

namespace Quenbury.Desktop.Startup;

/// <summary>The one place where the real clock, real chance and the environment enter the game.</summary>
public static class Machine
{
    private const string OverridePrefix = "QUENBURY_";

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; otherwise it would be
    /// empty, and the result a relative "quenbury".
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "quenbury"
        );

#pragma warning disable RS0030 // This is the owner of the wall clock.
    public static TimeProvider Clock => TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>
    /// The prefix is matched by case and cut off: QUENBURY_SecretKey overrides SecretKey. A null
    /// value becomes empty text.
    /// </summary>
    public static WorldOptions WorldOptions() =>
        new()
        {
            Clock = Clock,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            SettingOverrides = Environment
                .GetEnvironmentVariables()
                .Cast<DictionaryEntry>()
                .Select(variable => (Name: (string)variable.Key, Value: (string?)variable.Value ?? ""))
                .Where(variable => variable.Name.StartsWith(OverridePrefix, StringComparison.Ordinal))
                .ToDictionary(variable => variable.Name[OverridePrefix.Length..], variable => variable.Value),
        };
}
