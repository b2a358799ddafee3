using LaneCross.Engine;

public sealed partial class EnemySpawnManager
{
    /// <summary>
    /// Reads the stage file of the current quest (the default file without one), sets the base's life and queues a
    /// hidden enemy for each spawn line. A fault stops the load at its line: the lines before it stay queued, and
    /// <see cref="loadError"/> says what and where.
    /// </summary>
    private void Load()
    {
        if (SceneObject.FindWithTag(GameDataManager.ObjectTag)?.GetComponent<GameDataManager>() is { quest: { } quest })
            filePath = StageFolder + quest.script;

        string text;
        try
        {
            text = Resources.LoadText(filePath);
        }
        catch (ResourceException e)
        {
            Fail(new StageLoadError(filePath, 0, e.Message));
            return;
        }

        var content = StageFileReader.Read(filePath, text);
        var problems = StageLoadCheck.Problems(content, name => Templates.Exists(EnemyFolder + name));
        var stop = problems.Count > 0 ? problems[0].Line : int.MaxValue;
        if (content.BaseLife is { } life && GetComponent<UnitLifeComponent>() is { } baseLife) baseLife.maxLife = life;
        foreach (var spawn in content.Spawns)
        {
            if (spawn.Line >= stop) break;
            var record = EnemySpawnData.From(spawn);
            try
            {
                record.instance = SceneObject.Instantiate(Resources.LoadTemplate(EnemyFolder + record.name));
            }
            catch (Exception e) when (e is TemplateException or DefinitionException or ResourceException)
            {
                Fail(new StageLoadError(filePath, spawn.Line, $"the enemy \"{record.name}\" cannot be made: {e.Message}"));
                return;
            }
            record.instance.SetActive(false);
            dataList.Add(record);
        }
        if (problems.Count > 0) Fail(new StageLoadError(problems[0].File, problems[0].Line, problems[0].Problem));
    }

    private void Fail(StageLoadError error)
    {
        loadError = error;
        Log.Error($"Stage file {error}");
    }
}
