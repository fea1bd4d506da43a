using System.Text.Json.Serialization;

namespace Slots.App.Simulation;

/// <summary>
/// How the simulator's reports are written as JSON: indented, camel-case names, the writers
/// generated at build time, so a run spends nothing on working out the reports' shape.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SimulationReport))]
[JsonSerializable(typeof(SimulationSummary))]
internal sealed partial class ReportJsonContext : JsonSerializerContext;
