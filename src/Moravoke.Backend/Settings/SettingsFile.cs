using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moravoke.Backend;

/// <summary>The operator's settings hold a bad value. The message names its key.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>Keeps up with the settings file beside the database, which it writes with the defaults if it is missing.</summary>
internal sealed class SettingsFile
{
    private const string Name = "settings.json";

    /// <summary>A byte that is not UTF-8 is damage, as a bad brace is: read leniently, it would change a text or a key unseen.</summary>
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string? path;
    private readonly Action<string> reportProblem;
    private readonly bool computerPlayersByDefault;
    private readonly Dictionary<string, JsonNode> overrides = [];
    private ServiceSettings current;
    private DateTime readVersion;

    /// <param name="mendDamage">
    /// Sets a file that cannot be read aside, and starts on the shipped settings, where nobody edits them; otherwise it refuses.
    /// </param>
    /// <exception cref="SettingsException">The file holds a bad value, and is not to be mended.</exception>
    public SettingsFile(string? folder, Action<string> reportProblem, bool computerPlayersByDefault, bool mendDamage = false)
    {
        this.reportProblem = reportProblem;
        this.computerPlayersByDefault = computerPlayersByDefault;
        path = folder is null ? null : Path.Combine(folder, Name);
        if (path is not null && !File.Exists(path))
            OwnerOnly.CreateFile(path, Template);
        else if (path is not null)
            OwnerOnly.Restrict(path);
        try
        {
            current = Read(overrides);
        }
        catch (SettingsException exception) when (mendDamage && path is not null)
        {
            var damaged = OwnerOnly.SetAside(path);
            OwnerOnly.CreateFile(path, Template);
            reportProblem($"{exception.Message} It is kept as {Path.GetFileName(damaged)}, and the shipped settings take its place.");
            current = Read(overrides);
        }
    }

    public ServiceSettings Current
    {
        get
        {
            try
            {
                if (path is not null && File.GetLastWriteTimeUtc(path) != readVersion)
                    current = Read(overrides);
            }
            catch (Exception exception) when (exception is SettingsException or IOException)
            {
                reportProblem($"{exception.Message} The previous settings stay in force.");
            }
            return current;
        }
    }

    /// <summary>The settings of a new world, which say whether it has computer-run players as this kind of service would.</summary>
    private string Template =>
        Embedded.Text(Name).Replace("\"computerPlayers\": true", $"\"computerPlayers\": {(computerPlayersByDefault ? "true" : "false")}");

    public void Override(string key, JsonNode value)
    {
        current = Read(new(overrides) { [key] = value });
        overrides[key] = value;
    }

    private ServiceSettings Read(Dictionary<string, JsonNode> changes)
    {
        if (path is not null)
            readVersion = File.GetLastWriteTimeUtc(path);
        try
        {
            var syntax = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                AllowDuplicateProperties = false,
            };
            var text = path is null ? Template : File.ReadAllText(path, Strict);
            var root = JsonNode.Parse(text, documentOptions: syntax) as JsonObject ?? throw new JsonException("It must be one object.");
            foreach (var (key, value) in changes)
            {
                var steps = key.Split('.');
                steps[..^1].Aggregate((JsonNode)root, (node, step) => node[step] ??= new JsonObject())[steps[^1]] =
                    value.DeepClone();
            }
            return new ServiceSettings(root, computerPlayersByDefault);
        }
        catch (Exception exception) when (exception is JsonException or SettingsException or DecoderFallbackException)
        {
            throw new SettingsException($"{path ?? Name}: {exception.Message}");
        }
    }
}
