namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Firebase's reports of advert impressions would be switched on.</summary>
public sealed class FirebaseImpressionHandler() : FirebaseFeatureInit("[SDKes] Firebase Analytics Initilize");
