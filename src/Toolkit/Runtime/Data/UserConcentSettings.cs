using System.Text.Json.Serialization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>The consent screen and the page that it links to.</summary>
public sealed class UserConcentSettings
{
    [JsonIgnore]
    public UserConsentUI? _userConsentUITemplate;

    [JsonPropertyName("link")]
    public string _privacyPolicyLink = "";

    [JsonIgnore]
    public UserConsentUI? userConsentUITemplate => _userConsentUITemplate;

    public string privacyPolicyLink => _privacyPolicyLink;
}
