#!/usr/bin/env bash
# Installs what the tests need, builds everything and runs every test. Arguments go to dotnet test.
# The tests in a real window play the Linux and Windows archives, each unpacked into a folder of its own.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}"

build Velmo.slnx
./release.sh linux-x64 win-x64

version=$(dotnet msbuild src/Velmo.Desktop -getProperty:Version)
unpacked=$(mktemp -d)
trap 'rm -rf "$unpacked"' EXIT
tar -C "$unpacked" -xzf "artifacts/release/poromea-$version-linux-x64.tar.gz"
unzip -q -d "$unpacked" "artifacts/release/poromea-$version-win-x64.zip"
export WINDOW_TESTS_LINUX_PACKAGE=$unpacked/poromea-$version-linux-x64
export WINDOW_TESTS_WINDOWS_PACKAGE=$unpacked/poromea-$version-win-x64

dotnet test -c Release --no-build "$@"
