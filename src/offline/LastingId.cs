namespace Talmora.Offline;

internal static class LastingId
{
    extension(GameHost host)
    {
        /// <summary>A random id that is made once for each profile and outlasts a game reset.</summary>
        public string LastingIdOf(string owner)
        {
            var ids = host.Storage.Table("ids");
            if (!ids.HasKey(owner))
            {
                ids.SetString(owner, Guid.NewGuid().ToString("N"));
                ids.Flush();
            }

            return ids.GetString(owner);
        }
    }
}
