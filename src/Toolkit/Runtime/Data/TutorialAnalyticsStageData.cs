namespace Wexo.WexoToolKit.Runtime;

/// <summary>What one analytics service calls a stage.</summary>
public sealed record TutorialAnalyticsStageData(string Value, TutorialAnalyticsStagesConfig.SDK SDKValue);
