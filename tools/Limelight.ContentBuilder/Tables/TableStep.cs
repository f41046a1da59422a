using Limelight.Records.Tables;

namespace Limelight.ContentBuilder.Tables;

/// <summary>Builds the tables and texts. It is one job, because any row may add a text or refer to any other row.</summary>
public sealed class TableStep : ContentStep
{
    static readonly string[] Folders = ["texts", "popups", "tables", "server"];

    public override BuildStage Stage => BuildStage.Tables;

    protected override IEnumerable<string> Code => [.. base.Code, "Pipeline"];

    public override IEnumerable<ContentJob> Plan(BuildContext context)
    {
        string[] inputs =
        [
            typeof(TableCatalog).Assembly.ManifestModule.ModuleVersionId.ToString(),
            .. Folders.SelectMany(folder => context.Sources(folder, ".csv")).Select(file => file.Path + file.Hash),
            .. context.Built.Select(file => file.Key + file.Value).Order(StringComparer.Ordinal),
        ];
        return [new ContentJob("tables", inputs, () => new TableCompiler(context).Compile()) { IsExpensive = false }];
    }
}
