namespace Cobbleton.Packer;

/// <summary>What one feature demands of the tables. Every implementation in this assembly is found and run.</summary>
public interface IMasterRule
{
    void Check(MasterTables tables);
}
