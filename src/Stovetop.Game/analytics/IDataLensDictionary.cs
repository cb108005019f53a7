namespace Stovetop.Game.Analytics;

/// <summary>An attribution event record: its parameters, in the order they are sent.</summary>
public interface IDataLensDictionary
{
    OrderedDictionary<string, object> GenaricDictionary();
}
