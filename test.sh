#!/usr/bin/env bash
# Installs what the tests need, builds everything and runs every test. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}"

build Velmo.slnx
dotnet test -c Release --no-build "$@"
