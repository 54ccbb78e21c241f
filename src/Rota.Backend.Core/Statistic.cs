/*
 * Pairs a statistic's name with its value; InputRules.Statistics bounds both.
 */
namespace Rota.Backend.Core;

public sealed record Statistic(string Name, int Value);
