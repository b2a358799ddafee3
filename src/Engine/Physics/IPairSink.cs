namespace LaneCross.Engine;

/// <summary>Takes the overlap search's pairs one by one: a struct, so the search calls it without a delegate.</summary>
internal interface IPairSink
{
    void Add(ProxyPair pair);
}
