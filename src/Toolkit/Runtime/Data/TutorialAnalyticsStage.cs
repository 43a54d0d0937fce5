namespace Wexo.WexoToolKit.Runtime;

/// <summary>A stage of the tutorial, with its names in the analytics services.</summary>
public sealed record TutorialAnalyticsStage(string StageName, List<TutorialAnalyticsStageData> StageData);
