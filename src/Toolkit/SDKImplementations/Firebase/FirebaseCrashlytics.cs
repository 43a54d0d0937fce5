namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Firebase's crash reports would be switched on.</summary>
public sealed class FirebaseCrashlytics() : FirebaseFeatureInit("[SDKes] FirebaseCrashlytics Initilize");
