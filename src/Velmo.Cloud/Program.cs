using Velmo.Cloud;

CloudServer.Create(args).Run();
