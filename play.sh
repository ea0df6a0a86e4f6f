#!/usr/bin/env bash
# Installs what the game needs, builds it and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

require_dotnet
install_missing "${game_packages[@]}"

echo "Building Poromea. The first time, this also bakes its models, pictures and music."
build src/Velmo.Desktop
exec artifacts/bin/Velmo.Desktop/release/velmo
